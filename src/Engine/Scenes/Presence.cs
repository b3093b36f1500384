using System.Diagnostics.CodeAnalysis;

namespace HiddenHorns.Engine;

/// <summary>Asks whether something is there: neither unset nor destroyed.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? item) => item is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed.</summary>
    public static SceneObject? IfExists(this SceneObject? item) => item.Exists() ? item : null;
}
