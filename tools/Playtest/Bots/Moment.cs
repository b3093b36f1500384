namespace HiddenHorns.Playtest;

/// <summary>What the bot has in front of it, just before it acts.</summary>
public enum Moment
{
    Card,
    Menu,
    Stop,
    Scan,
    Aim,
    Hit,
    Results,
    ToolOffer,
    Repair,
    CoinOffer,
    Map,
    Skip,
}
