/*
 * Checks how services.json is read: the example in the documentation must take effect in a running
 * game, and a bad file must give one complaint and the defaults. The first test goes through a
 * whole start with ServicesRun, the second calls ServiceSettings.Load directly.
 */
using System.Runtime.CompilerServices;
using HiddenHorns.LocalServices;

namespace HiddenHorns.Tests;

public sealed class ServiceSettingsTests
{
    [Fact]
    public void TheDocumentedExampleReachesTheGame()
    {
        using var run = new ServicesRun(DocumentedExample());
        run.Play(0.5f);
        run.Tap("Accept");
        run.Play(3);

        // The values from here on are those of the documented example, so a change there has to be
        // followed here.
        Assert.Equal((10, 20), (GameInitializer.Instance.firstADTimer, GameInitializer.Instance.adTimer));
        Assert.Equal(5.5, ConstantsManager.PlayerMoveSpeedCustom);
        Assert.Contains("[3, 2, 1]", ConstantsManager.levelRemoteIDs);
        Assert.Equal(AdProvider.NONE, AdsPriorityManager.Instance.adsPrioritySettings.appOpenProvider);
        Assert.Equal("B", run.NetworkOf(AdFormat.Banner));
        Assert.Equal("b2", (string?)run.Lines("app").Last()["unit"]);
    }

    [Theory]
    [InlineData("{online: false,\n oops", "line 2")]
    [InlineData("[]", "line 1")]
    [InlineData("", "line 0")]
    [InlineData("{online: false, consentRequired: 'no'}", "'consentRequired' in line 1")]
    [InlineData("{online: false, debugGeography: 'Moon'}", "debugGeography")]
    [InlineData("{online: false,\n remoteConfig: {AdsTimer: 1.5}}", "'remoteConfig.AdsTimer' in line 2")]
    [InlineData("{online: false, remoteConfig: {Levels_Json: 7}}", "remoteConfig.Levels_Json")]
    [InlineData("{online: false, secondNetwork: {units: []}}", "secondNetwork.units")]
    public void ABadFileGivesOneLineAndTheDefaults(string text, string place)
    {
        using var sandbox = new Sandbox();
        File.WriteAllText(Path.Combine(sandbox.World.DataFolder, ServiceSettings.FileName), text);
        var complaints = new List<string>();

        // Most rows set online to false ahead of the mistake, so true shows that nothing from a
        // bad file is kept.
        Assert.True(ServiceSettings.Load(sandbox.World.DataFolder, complaints.Add).IsOnline);
        // The dot does not match a line break, so the pattern also holds the complaint to a single
        // line.
        Assert.Matches($"^[^\n]*services.json.*{place}.*$", Assert.Single(complaints));
    }

    /// <summary>
    /// The compiler fills in this source file's path, from which the document is found. The text
    /// between the first two fences is taken, without its language tag, so the example must remain
    /// the document's first fenced block.
    /// </summary>
    private static string DocumentedExample([CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "../../docs/services.md")).Split("```")[1][
            "json".Length..
        ];
}
