using static SDL.SDL3;

namespace HiddenHorns.Desktop;

/// <summary>Why the game cannot start, told to a player who may have started it from a launcher and sees no terminal.</summary>
internal static unsafe class Dialog
{
    /// <summary>Writes the line to standard error and, where there is a display, shows it in a box until OK is pressed.</summary>
    public static void Tell(string line, bool hasDisplay = true)
    {
        Console.Error.WriteLine(line);
        if (hasDisplay)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hidden Horns", line, null);
    }
}
