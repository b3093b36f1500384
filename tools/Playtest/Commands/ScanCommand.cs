/*
 * Runs ScanProof over each of its stops and then the shop's demo, leaving the pictures in one
 * folder, and fails if any scan did not show what it should.
 */
using System.CommandLine;

namespace HiddenHorns.Playtest;

/// <summary>Proves the scanner by what its screen shows on real pictures.</summary>
internal sealed class ScanCommand : Command
{
    private readonly Option<string> _out = new("--out")
    {
        Description = "The folder for the pictures that were looked at.",
        DefaultValueFactory = _ => "artifacts/scan",
    };

    public ScanCommand()
        : base(
            "scan",
            "Scan a devil and a citizen at one stop of each place, and in the shop's demo, and look at the pixels."
        )
    {
        Add(_out);
        SetAction(args => Verdict.ExitCode(Verdict.Passes(() => Run(args))));
    }

    private void Run(ParseResult args)
    {
        // The folder is created if it is missing, and its full path is used from here on.
        var folder = Directory.CreateDirectory(args.GetRequiredValue(_out)).FullName;
        var proof = new ScanProof(folder);
        foreach (var (level, stop) in ScanProof.Stops())
            proof.Scan(level, stop);
        proof.ShopDemo();
        // Failures are counted and judged only at the end, so one bad scan does not keep the later
        // ones from being pictured.
        if (proof.Failures > 0)
            throw new PlaytestFailure($"{proof.Failures} scans did not show what they should", null);
        Console.WriteLine($"the scanner showed what it should; the pictures are in {folder}");
    }
}
