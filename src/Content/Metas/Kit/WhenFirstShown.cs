namespace HiddenHorns.Content.Metas;

/// <summary>Puts off dressing an object until it is first seen, which keeps its models out of the boot.</summary>
internal sealed class WhenFirstShown(Action dress) : Component
{
    protected override void OnWake() => dress();
}
