/*
 * Places figures on a diorama. BuildingSite asks Squatter for the devil or King on a ruin whose
 * repair has not driven him off, and Diorama calls Crowd when the festivities are first shown.
 * Both pose their figures through Stand, in the parent's local space.
 */
using HiddenHorns.Content.Cast;

namespace HiddenHorns.Content.Metas;

/// <summary>Who is seen on a meta: devils capering on its ruins, and citizens who celebrate once it is repaired.</summary>
internal static class Inhabitants
{
    private const float Size = 0.9f;
    private const float FacingViewer = 170;

    /// <summary>
    /// In the island's space, amid the heap that Island models in its blight.
    /// </summary>
    private static readonly Vector3 RubbishHeap = new(0, 0.4f, -3);
    private static readonly Vector3[] PlacesOnTheSquare =
    [
        new(-1.2f, 0, -1.3f),
        new(1.2f, 0, -1.4f),
        new(-0.55f, 0, -3.7f),
        new(0.8f, 0, -3.9f),
    ];

    public static SceneObject Squatter(SceneObject site, Plot plot)
    {
        var caper = Dice.Pick([Acts.Taunt, Acts.Rave, Acts.Twist, Acts.Laugh, Acts.Disco]);
        var devil = (plot.HasKing ? Bodies.King(site, Acts.Laugh) : Bodies.Devil(site, caper)).Root;
        // The site is already turned by the plot's yaw, so that is taken off: at a yaw of 30 he
        // stands at 140, which adds up to 170 again.
        Stand(devil, Ruins.Perch(plot), FacingViewer - plot.Yaw);
        devil.Tag = plot.HasKing ? Tags.KingDevil : Tags.Devil;
        if (plot is { IsAtTheBack: true, HasKing: false })
            devil.Add(
                Rubbish.Thrower(
                    from: devil.Child("Throw", Vector3.UnitY * 1.5f),
                    to: site.Parent!.Child("Heap", RubbishHeap)
                )
            );
        return devil;
    }

    public static void Crowd(SceneObject square, Look host)
    {
        (Look, Act)[] revellers =
        [
            (host, Acts.Wave),
            (Looks.Mum, Acts.Dance),
            (Looks.Kid, Acts.Cheer),
            (Looks.Girl, Acts.Clap),
        ];
        // Zip stops at the shorter list, so another reveller also needs another place.
        foreach (var ((look, act), place) in revellers.Zip(PlacesOnTheSquare))
            Stand(Bodies.Person(square, look, act).Root, place, FacingViewer + place.X * 12);
    }

    private static void Stand(SceneObject figure, Vector3 place, float yaw) =>
        (figure.LocalPosition, figure.LocalRotation, figure.LocalScale) = (place, Angles.Yaw(yaw), new(Size));
}
