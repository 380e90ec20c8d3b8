/*
 * Builds the "sizes" command, which plays the chosen scenarios and reports what they draw too
 * small. Create only declares the arguments and hands their parsed values to Audit, whose return
 * value becomes the exit code. A single SizeAudit goes through every run and gathers the findings,
 * which are printed by screen once the last scenario has ended.
 */
using System.CommandLine;

namespace Workbench.Scenarios;

/// <summary>Plays scenarios and names every text and control on their screens that is drawn too small.</summary>
public static class SizesCommand
{
    public static Command Create()
    {
        var names = new Argument<string[]>("names") { Description = "The scenarios; all when none is named." };
        var height = new Option<int>("--height") { Description = "The 16:9 window's height.", DefaultValueFactory = _ => 1080 };
        var command = new Command("sizes",
            $"List text under {SizeAudit.LeastText} px and controls under {SizeAudit.LeastControl} px, as drawn, on the screens that scenarios reach.")
        {
            names, height,
        };
        command.SetAction(given => Audit(given.GetValue(names) ?? [], given.GetValue(height)));
        return command;
    }

    private static int Audit(string[] names, int height)
    {
        // Names must match exactly, case included. One that matches nothing is passed over as long
        // as another matches.
        var chosen = Scenario.All.Where(scenario => names.Length == 0 || names.Contains(scenario.Name)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine("No such scenario; \"play --list\" names them.");
            return 2;
        }

        // Multiplying before dividing matters in whole numbers: 1080 * 16 / 9 gives 1920, while 16
        // / 9 alone would be 1.
        var (audit, failed) = (new SizeAudit(new(height * 16 / 9, height)), 0);
        foreach (var scenario in chosen)
        {
            try
            {
                scenario.Run(audit: audit);
            }
            catch (Exception failure)
            {
                // A failure does not stop the others, and findings made before it still count.
                failed++;
                Console.Error.WriteLine($"{scenario.Name}: failed, so its later screens were not measured\n{failure.Message}");
            }
        }

        var findings = audit.Findings.ToList();
        foreach (var screen in findings.GroupBy(finding => finding.Screen))
        {
            Console.WriteLine(screen.Key);
            foreach (var finding in screen)
                Console.WriteLine($"  {finding.Kind} {finding.Pixels:0.#} px  {finding.What}  [{finding.Path}]  at {finding.Moment}");
        }

        Console.WriteLine($"{findings.Count} too small in {chosen.Count} scenarios");
        return findings.Count > 0 || failed > 0 ? 1 : 0;
    }
}
