namespace HiddenHorns.Content.Cast;

/// <summary>Animated figures that cannot be shot, built on their parent's layer: captives, onlookers, portraits.</summary>
public static class Bodies
{
    public static Figure Person(SceneObject parent, Look look, Act act) =>
        PersonModel.FormOf(look).Perform(parent, act, look.Name);

    public static Figure Devil(SceneObject parent, Act act) =>
        Dice.Pick(DevilModel.Breeds).Perform(parent, act, "Devil");

    /// <summary>The King in his true form, with his wings out if he is flying.</summary>
    public static Figure King(SceneObject parent, Act act)
    {
        var king = KingModel.Form.Perform(parent, act, "King");
        if (act == Acts.KingFlying)
            KingModel.Wings(king);
        return king;
    }

    /// <summary>The horned drone, hovering about its root.</summary>
    public static Figure Drone(SceneObject parent) => FlyerModels.Horned.Perform(parent, CreatureActs.Hover, "Drone");

    /// <summary>A harmless drone or bird, hovering about its root.</summary>
    public static Figure Drone(SceneObject parent, DroneDisguise disguise) =>
        FlyerModels.Of(disguise).Outward.Perform(parent, CreatureActs.Hover, $"{disguise}");

    public static Figure Creature(SceneObject parent, Creature kind) =>
        kind.Guise.Outward.Perform(parent, kind.Act, kind.Guise.Outward.Model.Name);
}
