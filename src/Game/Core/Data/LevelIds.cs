/*
 * Names level ids as compile-time constants, which can serve as case labels. The values are
 * distinct and rise from 2 to 48; the Rescue ones are exactly the multiples of 6 in that range.
 */
namespace HiddenHorns.Game;

/// <summary>The levels that some rule singles out.</summary>
public static class LevelIds
{
    public const int BusStop = 2;
    public const int KingOnTV = 5;
    public const int HarbourRescue = 6;
    public const int Lift = 8;
    public const int TempleRescue = 12;
    public const int ClubRescue = 18;
    public const int Bicycles = 22;
    public const int BuildingSiteRescue = 24;
    public const int DeadEnd = 25;
    public const int Karts = 26;
    public const int Bathroom = 29;
    public const int NightRescue = 30;
    public const int Crane = 33;
    public const int PanicAtNight = 34;
    public const int Boardroom = 35;
    public const int PatrolRescue = 36;
    public const int FarmRescue = 42;
    public const int LairRescue = 48;
}
