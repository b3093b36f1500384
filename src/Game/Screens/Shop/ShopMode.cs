namespace HiddenHorns.Game;

/// <summary>The shop's two tabs.</summary>
public enum ShopMode
{
    Weapons,
    Scanners,
}
