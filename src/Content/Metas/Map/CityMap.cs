/*
 * Assembles the tilted map of cities that hangs on the camera and returns the manager that holds
 * its parts. Build creates the map hidden, turns every entry of Cities.All into a CityMeta through
 * Found, and lets PawnRoute lay the devil's way over the same map. The objects exist from the
 * start but are empty: WhenFirstShown callbacks add their models later. Pop and Celebrate go to
 * the manager as effects and fill the root they are given.
 */
using HiddenHorns.Content.Cast;
using HiddenHorns.Content.Effects;
using HiddenHorns.Content.Places;

namespace HiddenHorns.Content.Metas;

/// <summary>The archipelago of eight cities that the rescues free, one after another.</summary>
internal static class CityMap
{
    private const float LookDownDegrees = 52;

    private static readonly Model Cover = new("Cover", ModelCover);

    public static CityMetaManager Build(Camera camera)
    {
        var map = camera.Object.Child(
            "City map",
            MetaStage.InView(camera, y: 530, depth: 23),
            new(-LookDownDegrees, 0, 0),
            active: false
        );
        var sea = Skies.Hang(camera, "Sea", Skies.PaintSea);
        // The sea hangs on the camera and not under the map, so hiding the map would not hide it;
        // the companion passes the change on.
        map.Add(new Companion(sea));
        map.Add(new WhenFirstShown(() => Archipelago.Model.Under(map)));
        var cities = new CityMetaManager
        {
            cityMetaSpawnParent = map,
            _cityReferences = [.. Cities.All.Select((city, id) => Found(map, city, id))],
            completionEffects = new("Liberation", Celebrate),
            droneDestroyEffects = new("Drone pop", Pop),
        };
        // Set after the initializer because the route needs the finished manager: it reads the
        // next city to unlock from it whenever the pawn's carrier is enabled.
        cities._CityMetaAnimation = PawnRoute.Lay(map, cities);
        return cities;
    }

    /// <summary>
    /// The id is the city's index in Cities.All, from 0. PawnRoute picks its landings by the same
    /// index, so reordering that list moves both together.
    /// </summary>
    private static CityMeta Found(SceneObject map, City city, int id)
    {
        var spot = map.Child(city.Name, city.Place);
        var (free, occupied) = (spot.Child("Free"), spot.Child("Occupied"));
        free.Layer = Layers.Hidden;
        // The cover flattens along its depth, so that points up.
        var cover = spot.Child("Cover", euler: new(-90, 0, 0));
        List<SceneObject> drones =
        [
            spot.Child("Drone", new(-1.45f, 1.9f, -0.3f)),
            spot.Child("Drone", new(1.4f, 2.2f, 0.2f)),
        ];

        free.Add(new WhenFirstShown(() => free.Add(new MeshRenderer(city.Free))));
        occupied.Add(new WhenFirstShown(() => occupied.Add(new MeshRenderer(city.Occupied))));
        // Turning the model by 90 undoes the cover's own -90. The dome stands upright, while
        // shrinking the cover's Z still presses it to the ground.
        cover.Add(new WhenFirstShown(() => Cover.Under(cover, euler: new(90, 0, 0))));
        foreach (var drone in drones)
            drone.Add(new WhenFirstShown(() => Patrol(drone)));
        return new()
        {
            cityID = id,
            activeCityPart = free,
            disabledCityPart = occupied,
            hidingLayer = cover,
            devilDrones = drones,
            isLocked = true,
        };
    }

    private static void Patrol(SceneObject post)
    {
        var drone = Bodies.Drone(post).Root;
        (drone.LocalEuler, drone.LocalScale) = (new(-30, 180, 0), new(0.7f));
        // Each drone draws its own period, so the pair over a city does not sway in step.
        drone.Bobbing(reach: new(0.25f, 0, 0), period: Dice.Range(2.5f, 4));
        foreach (var mesh in drone.GetAll<MeshRenderer>())
            mesh.CastsShadow = false;
    }

    private static void Pop(SceneObject root)
    {
        Bursts.Brimstone.Spawn(root);
        root.Destroy(afterSeconds: 2);
    }

    private static void Celebrate(SceneObject root)
    {
        // Enlarges the root first, so that whatever is spawned under it grows with it.
        root.LocalScale = new(1.7f);
        Bursts.Confetti.Spawn(root);
        Bursts.Sparkle.Spawn(root);
        root.Add(
            new ParticleEmitter(
                new(Sparks.Heart)
                {
                    Colours = [Palette.Red, Palette.Pink],
                    Loops = true,
                    Rate = 4,
                    Lifetime = 1.5f,
                    Speed = (1, 1.5f),
                    Size = (0.25f, 0.4f),
                    Spread = 25,
                    Radius = 0.9f,
                }
            )
        );
    }

    private static void ModelCover(MeshBuilder b)
    {
        // The ring and the padlock are modelled before the material turns clear, which leaves the
        // see-through dome for last.
        b.Sides = 20;
        b.Ring(new(0, 0.05f, 0), City.Radius, 0.1f, 0x7A2FB8);
        using (b.At(new(0, 0.9f, -City.Radius), new(30, 0, 0)))
        {
            b.Glow = 0.4f;
            b.Box(default, new(0.75f, 0.6f, 0.25f), Palette.Gold, 0.1f);
            b.Box(new(0, 0, -0.12f), new(0.12f, 0.26f, 0.05f), Palette.Ink);
            b.Sides = 10;
            using (b.At(new(0, 0.32f, 0), new(90, 0, 0)))
                b.Ring(default, 0.24f, 0.07f, Palette.Steel);
        }
        (b.Material, b.Sides) = (new(Surface.Clear), 20);
        b.Dome(default, new(City.Radius, 2.5f, City.Radius), ((Colour)0xB04FE8).WithAlpha(0.28f));
    }

    /// <summary>Shows another object for as long as its own is shown.</summary>
    private sealed class Companion(SceneObject other) : Component
    {
        protected override void OnEnabled() => other.Show();

        protected override void OnDisabled() => other.Hide();
    }
}
