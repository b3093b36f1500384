namespace HiddenHorns.Content.Metas;

/// <summary>Who is seen on the metas and on the map.</summary>
internal static class Inhabitants
{
    public static readonly AnimatorController Slapped = new(new Clip("Slapped", 1, (_, _) => { }));

    public static SceneObject Squatter(SceneObject site, Plot plot) => site.Child("Devil", Ruins.Perch(plot));

    public static void Crowd(SceneObject square) { }

    public static void Drone(SceneObject perch) { }

    public static void Pawn(SceneObject pawn) { }
}
