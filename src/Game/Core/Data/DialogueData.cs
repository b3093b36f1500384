namespace HiddenHorns.Game;

/// <summary>The King Devil's lines on the level whose id is <see cref="levelNumber"/>, in the order spoken.</summary>
public sealed class DialogueData
{
    public required int levelNumber;
    public required string[] dialogues;
}
