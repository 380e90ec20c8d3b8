/*
 * Runs the handwriting trial over the catalogue, or a thinned part of it, and prints each share
 * with its verdict. The exit code is 0 only if all shares are met, so a script can rely on it.
 */
using System.CommandLine;

namespace Workbench.Handwriting;

/// <summary>"handwriting": shows that honest writing is rewarded, and that half-written or backward writing is not.</summary>
public static class HandwritingCommand
{
    public static Command Create()
    {
        var every = new Option<int>("--every") { Description = "Write only every nth character.", DefaultValueFactory = _ => 1 };
        var command = new Command("handwriting", "Write every character of the catalogue as a simulated child.") { every };
        command.SetAction(given =>
        {
            // Takes the first character of each run: with 3, ten characters give numbers 1, 4, 7
            // and 10. Chunk throws on a size below 1, so zero and negative values count as 1.
            var characters = HandwritingTrial.Catalogue()
                .Chunk(Math.Max(1, given.GetValue(every))).Select(run => run[0]).ToList();
            var shares = HandwritingTrial.Run(characters, Environment.ProcessorCount);
            Console.WriteLine($"characters {characters.Count}");
            foreach (var share in shares) Console.WriteLine($"{share.Name} {share.Value:0.0000}");
            foreach (var share in shares.Where(share => !share.IsMet)) Console.Error.WriteLine($"{share.Name} is out of bounds.");
            return shares.All(share => share.IsMet) ? 0 : 1;
        });
        return command;
    }
}
