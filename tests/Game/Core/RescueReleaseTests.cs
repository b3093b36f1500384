/*
 * Checks how a rescue level frees its captives: cells open one at a time, the win comes once after
 * the last, and a skip frees whoever remains without counting anybody twice. Before each test the
 * constructor stages three cells, the middle one with a devil's head in place of a gate, and
 * starts the cut scene. Both tests end in AssertAllFreedOnce, which looks at the wins, the saved
 * total and every cell.
 */
using HiddenHorns.Playtest;

namespace HiddenHorns.Tests;

public sealed class RescueReleaseTests : IDisposable
{
    /// <summary>
    /// Beginning at 10 shows that the three releases are added to the stored total, giving 13, and
    /// do not replace it.
    /// </summary>
    private readonly Playthrough _game = Playthrough.AtMenu(
        new() { Prepare = save => save.SetInt("TotalFreedNPCs", 10) }
    );
    private readonly CaptureDataContainer _cells;

    public RescueReleaseTests()
    {
        _cells = _game
            .Stage(
                6,
                level =>
                    level._captureDataContainer = level.Object.Add(
                        new CaptureDataContainer
                        {
                            allCapturedNPCsData =
                            [
                                new(cageGateObject: level.Object.Child("Gate")),
                                new(
                                    isDevilHead: true,
                                    devilHeadObject: level.Object.Child("Head"),
                                    devilHeadPosition: level.Object.Child("Sky", Vector3.UnitY)
                                ),
                                new(cageGateObject: level.Object.Child("Last gate")),
                            ],
                        }
                    ),
                LevelType.Rescue
            )
            ._captureDataContainer!;
        _cells.StartCutScene();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CellsOpenOneAtATimeAndTheWinFollowsTheLast()
    {
        foreach (var left in new[] { 2, 1, 0 })
        {
            _cells.ReleaseOneNPC();
            // Asked again while the first cell is still opening, this must not open another: the
            // count goes from 3 to 2, 1 and 0, one for each round.
            _cells.ReleaseOneNPC();
            _game.Until(() => _cells.capturedNPC == left, withinSeconds: 1.6f);
        }
        // The win must not come along with the last cell; it arrives during the wait in
        // AssertAllFreedOnce.
        _game.Wait(0.9f);
        Assert.Equal(0, _game.Wins);
        AssertAllFreedOnce();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ASkipAtAnyTimeFreesEverybodyOnce(int openedBefore)
    {
        for (var opened = 1; opened <= openedBefore; opened++)
        {
            _cells.ReleaseOneNPC();
            _game.Until(() => _cells.capturedNPC == 3 - opened);
        }
        // In the last row nobody is left to release. In the others the skip lands 0.3 seconds into
        // an opening, when that captive could be counted both by the release and by the skip.
        _cells.ReleaseOneNPC();
        _game.Wait(0.3f);
        _cells.SkipAllReleases();
        _cells.SkipAllReleases();
        AssertAllFreedOnce();
    }

    private void AssertAllFreedOnce()
    {
        _game.Wait(1.5f);
        Assert.Equal((1, 13), (_game.Wins, _game.Save.GetInt("TotalFreedNPCs")));
        Assert.All(
            _cells.allCapturedNPCsData,
            cell =>
            {
                Assert.False(cell.isCaptured);
                // The head must have risen to the height of 1 where Sky stands. A cell without a
                // head is judged by its gate, whose forward Z of -1 means it has swung half a
                // turn.
                Assert.Equal(1, cell.devilHeadObject?.Position.Y ?? -cell.cageGateObject!.Forward.Z, tolerance: 0.001);
            }
        );
    }
}
