namespace HiddenHorns.Content.Cast;

/// <summary>An animal or a thing that a devil can hide in.</summary>
public sealed class Creature
{
    /// <summary>Where the hips of every creature that stands on the ground are modelled, before it is sized.</summary>
    internal const float HipHeight = 0.5f;

    public static readonly Creature Dog = Animal(AnimalModels.Dog, size: 1.1f, CreatureActs.Pant);
    public static readonly Creature Cow = Animal(AnimalModels.Cow, size: 1.6f, CreatureActs.Graze);
    public static readonly Creature Bin = Thing(ThingModels.Bin, size: 1);
    public static readonly Creature VendingMachine = Thing(ThingModels.VendingMachine, size: 1.55f);
    public static readonly Creature CerealBox = Thing(ThingModels.CerealBox, size: 1.15f);
    public static readonly Creature SoupTin = Thing(ThingModels.SoupTin, size: 1.05f);
    public static readonly Creature MilkCarton = Thing(ThingModels.MilkCarton, size: 1.15f);

    private Creature(Guise guise, float size, Act act, bool isAnimal) =>
        (Guise, Act, IsAnimal) = (guise.Sized(size), act, isAnimal);

    public bool IsAnimal { get; }

    /// <summary>What it does when left alone.</summary>
    public Act Act { get; }

    internal Guise Guise { get; }

    private static Creature Animal(Guise guise, float size, Act act) => new(guise, size, act, isAnimal: true);

    private static Creature Thing(Guise guise, float size) => new(guise, size, CreatureActs.Rattle, isAnimal: false);
}

/// <summary>What a flyer looks like from outside.</summary>
public enum DroneDisguise
{
    Delivery,
    Bird,
}

/// <summary>An outward form, and the two things that the scanner might find in it.</summary>
internal sealed record Guise(Form Outward, Form Innocent, Form Horned)
{
    public Guise Sized(float size) =>
        new(Outward with { Size = size }, Innocent with { Size = size }, Horned with { Size = size });
}
