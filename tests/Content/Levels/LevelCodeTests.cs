using HiddenHorns.Content.Levels;

namespace HiddenHorns.Tests;

public class LevelCodeTests
{
    /// <summary>It runs unwatched, so a method that cannot be compiled ahead would end it early without a word.</summary>
    [Fact]
    public async Task CompilesAheadEveryMethodItPicksWithoutFault() => await LevelCode.Prepare();
}
