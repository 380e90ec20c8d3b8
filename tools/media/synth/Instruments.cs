/*
 * Binds the names that scores use to configured Struck, Blown and Rustle objects, which
 * ScoreReader looks up and Performance later plays. One object serves all the players that name
 * it, and this works because Play makes its own buffers and filters and is handed its random
 * source. The plucked strings get their overtones from PluckedString, where harmonic 1 has
 * strength 0.7 and harmonic 16 sounds at about 16.16 times the pitch; the other instruments list
 * theirs by hand.
 */
namespace Media.Synth;

/// <summary>Every instrument a score can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// Names are matched exactly, capitals included. In a Struck entry each triple is a multiple of
    /// the pitch, a strength and a decay in seconds. Tension bends the start of a note: 0.4 makes
    /// the drum begin 40% sharp and settle within a few hundredths of a second, while -0.5 makes
    /// the drop begin an octave low and rise.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, IInstrument> ByName = new Dictionary<string, IInstrument>
    {
        ["guzheng"] = new Struck(1.3, PluckedString(pluckedAt: 0.13, mellowness: 1.65, decay: 0.95))
        { Tension = 0.005, Knock = 0.1 },
        ["pipa"] = new Struck(0.35, PluckedString(pluckedAt: 0.09, mellowness: 1.5, decay: 0.32))
        { Tension = 0.009, Knock = 0.2 },
        ["ruan"] = new Struck(0.3, PluckedString(pluckedAt: 0.21, mellowness: 1.9, decay: 0.8))
        { Tension = 0.004, Knock = 0.05 },
        ["chime"] = new Struck(0.7, [(1, 1, 0.28), (1.003, 0.2, 0.35), (2.76, 0.2, 0.1), (5.4, 0.07, 0.04)]),
        ["marimba"] = new Struck(0.25, [(1, 1, 0.1), (4, 0.25, 0.03), (9.2, 0.05, 0.01)]) { Knock = 0.05 },
        ["bell"] = new Struck(2.4,
            [(0.5, 0.5, 1.6), (1, 1, 1.2), (1.009, 0.4, 1.2), (1.19, 0.35, 0.8), (2, 0.5, 0.6), (2.74, 0.4, 0.4)]),
        ["gong"] = new Struck(0.9,
            [(1, 1, 0.5), (1.48, 0.4, 0.35), (2.02, 0.45, 0.4), (2.63, 0.3, 0.25), (3.41, 0.2, 0.2), (4.9, 0.12, 0.12)])
        { Tension = 0.06, Knock = 0.1 },
        ["drum"] = new Struck(0.25, [(1, 1, 0.11), (1.59, 0.5, 0.06), (2.14, 0.35, 0.04), (2.92, 0.2, 0.03)])
        { Tension = 0.4, Knock = 0.3 },
        ["block"] = new Struck(0.06, [(1, 1, 0.022), (1.72, 0.3, 0.012), (2.9, 0.15, 0.006)]) { Knock = 0.2 },
        ["drop"] = new Struck(0.08, [(1, 1, 0.04), (2, 0.08, 0.02)]) { Tension = -0.5 },

        ["flute"] = new Blown(0.05, 0.09, [0.8, 0.24, 0.16, 0.05, 0.04, 0.015, 0.01]) { Breath = 0.07, Waver = (5.1, 0.009) },
        ["sheng"] = new Blown(0.35, 0.6, [0.6, 0.3, 0.22, 0.1, 0.08, 0.04, 0.02]) { Breath = 0.015, Waver = (3.7, 0.002) },
        ["whistle"] = new Blown(0.012, 0.03, [1, 0.07, 0.02]),
        ["reed"] = new Blown(0.015, 0.05, [0.25, 0.4, 0.6, 0.35, 0.15, 0.22, 0.16, 0.06, 0.03]) { Breath = 0.08 },
        ["growl"] = new Blown(0.01, 0.08, [0.5, 0.7, 0.45, 0.25, 0.25, 0.1, 0.06]) { Breath = 0.35 },
        ["whinny"] = new Blown(0.04, 0.25, [0.5, 0.6, 0.4, 0.22, 0.12, 0.06]) { Breath = 0.18, Waver = (11, 0.11) },

        ["wind"] = new Rustle(Sharpness: 4, Crest: 0.45),
        ["shaker"] = new Rustle(Sharpness: 1.6, Crest: 0.04),
    };

    /// <summary>
    /// A string lacks the harmonics that are still at the point where it is plucked, and its stiffness makes the high ones
    /// slightly sharp and short-lived. The last overtone is a neighbouring string ringing in sympathy.
    /// </summary>
    private static (double, double, double)[] PluckedString(double pluckedAt, double mellowness, double decay) =>
    [
        .. Enumerable.Range(1, 16).Select(n => (
            n * Math.Sqrt(1 + 0.00008 * n * n),
            0.7 * Math.Sin(n * Math.PI * pluckedAt) / Math.Sin(Math.PI * pluckedAt) / Math.Pow(n, mellowness),
            decay / Math.Pow(n, 0.8))),
        (1.002, 0.12, decay * 1.6),
    ];
}
