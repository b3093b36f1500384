namespace HiddenHorns.Content.Tools;

/// <summary>The floor that demos play on, in the camera's space: in the upper half of the view, tipped towards the eye.</summary>
internal static class Stage
{
    private static readonly Toy Podium = new(
        "Podium",
        mesh =>
        {
            mesh.Sides = 32;
            mesh.Cylinder(new(0, -0.2f, 0), new(0, -0.05f, 0), 1, Palette.Violet, 0.96f);
            mesh.Cylinder(new(0, -0.05f, 0), default, 0.96f, Palette.Cream);
            mesh.Ring(new(0, -0.04f, 0), 0.97f, 0.04f, Palette.Gold);
            using (mesh.At(new(0, -0.135f, 0), new(90, 0, 0)))
                foreach (var bulb in Toymaking.Circle(16, 0.985f))
                    mesh.Lamp(bulb, 0.035f, Palette.Cream);
        }
    );

    public static SceneObject Under(SceneObject demo) => demo.Child("Stage", new(0, 0.6f, 7.9f), new(-15, 0, 0));

    public static void AddPodium(SceneObject stage, Vector3 centre, float width) =>
        Podium.Under(stage, centre).LocalScale = new(width / 2, 1, 0.85f);
}
