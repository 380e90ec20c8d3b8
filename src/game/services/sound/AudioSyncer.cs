namespace Game.Services.Sound;

/// <summary>Finds beats in the sound output: a beat is the level crossing <see cref="bias"/>, either way.</summary>
public class AudioSyncer : Component
{
    public float bias = 2;

    /// <summary>The least seconds between two beats.</summary>
    public float timeStep = 0.15f;

    /// <summary>The seconds it takes to reach the beat's pose.</summary>
    public float timeToBeat = 0.08f;

    /// <summary>The speed of the return to rest.</summary>
    public float restSmoothTime = 8;

    protected bool m_isBeat;

    private float m_audioValue, m_timer;

    public virtual void OnBeat() => (m_isBeat, m_timer) = (true, 0);

    public virtual void OnUpdate()
    {
        var wasAbove = m_audioValue > bias;
        m_audioValue = AudioSpectrum.spectrumValue;
        if (wasAbove != (m_audioValue > bias) && m_timer > timeStep) OnBeat();
        m_timer += Time.Delta;
    }

    protected override void OnFrame() => OnUpdate();
}
