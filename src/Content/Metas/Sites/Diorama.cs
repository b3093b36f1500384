using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>One part of a diorama: what will stand where, and the colour of the ruin that stands there now.</summary>
internal sealed record Plot(string Name, float X, float Z, Colour Masonry, Action<MeshBuilder> Building)
{
    private readonly Lazy<Mesh> _mesh = new(() =>
        Rising.Shaped(
            MeshBuilder.Model(
                Name,
                b =>
                {
                    b.Glow = 0.15f;
                    Building(b);
                }
            )
        )
    );

    public Mesh Mesh => _mesh.Value;
    public float Yaw { get; init; }

    /// <summary>Smoke and rubbish come only from the back row, where they hide nothing.</summary>
    public bool IsAtTheBack => Z > 0;

    /// <summary>Adds what moves on the finished building: sails, a wheel, a beam of light.</summary>
    public Action<SceneObject>? Finishing { get; init; }

    /// <summary>Whether the King, and not one of his devils, holds the ruin.</summary>
    public bool HasKing { get; init; }

    public Model Ruin => field ??= new("Ruin", b => Ruins.Model(b, this));
    public Model Scaffolding => field ??= new("Scaffolding", b => Scaffolds.Model(b, Mesh));
}

/// <summary>A meta: an island, who runs it, and its plots in the order in which they are repaired.</summary>
internal sealed record Diorama(string Id, string Name, Look Host, Island Island, Plot[] Plots)
{
    private const float EffectScale = 2.2f;

    private static readonly Template Confetti = Enlarged(Bursts.Confetti);
    private static readonly Template Dust = Enlarged(Bursts.Poof);

    public Template Priced(int[] costs) => new(Name, root => Build(root, costs));

    /// <summary>An effect is spawned at a building's foot, so it is drawn out towards the camera, clear of the walls.</summary>
    private static Template Enlarged(Template effect) =>
        new(
            effect.Name,
            root =>
            {
                root.LocalScale = new(EffectScale);
                root.Add(new WhenFirstShown(() => root.Rotation = Camera.Main!.Object.Rotation));
                effect.Spawn(root).LocalPosition = new(0, 0.8f, -2);
            }
        );

    private void Build(SceneObject root, int[] costs)
    {
        root.Hide();
        var island = root.Child("Turntable");
        island.LocalEuler = new(0, 14, 0);
        island.Swaying(degrees: new(0, 5, 0), period: 11);
        var (blight, festivities) = (island.Child("Blight"), island.Child("Festivities", active: false));
        var sites = Plots.Select((plot, i) => BuildingSite.On(island, plot, costs[i], costs[..i].Sum())).ToArray();
        root.Add(
            new MetaController
            {
                damagedBuildings = [.. sites.Select(site => site.Part)],
                damagedProps = blight,
                repairedProps = festivities,
                conffetiEffects = Confetti,
                buildingAppearEffects = Dust,
            }
        );

        island.Add(new WhenFirstShown(() => Island.Ground.Under(island)));
        blight.Add(new WhenFirstShown(() => Island.Blight.Under(blight)));
        festivities.Add(
            new WhenFirstShown(() =>
            {
                Island.Bloom.Under(festivities);
                Inhabitants.Crowd(festivities, Host);
            })
        );
    }
}
