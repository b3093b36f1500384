namespace HiddenHorns.Content.Places;

/// <summary>Keeps a piece of scenery moving for as long as it stands.</summary>
/// <param name="pose">Poses the object for a time in seconds.</param>
public sealed class Motion(Action<SceneObject, float> pose) : Component
{
    private float _seconds;

    protected override void OnFrame() => pose(Object, _seconds += Clock.Delta);
}

/// <summary>The ways in which scenery moves. Each returns its object, so that they can be chained.</summary>
public static class Movements
{
    /// <summary>Makes a child that shows the model standing on a spot.</summary>
    public static SceneObject Under(this Model model, SceneObject parent, Spot at) =>
        model.Under(parent, at.Position, new(0, at.Yaw, 0));

    extension(SceneObject item)
    {
        /// <summary>Turns for ever about its own axes.</summary>
        public SceneObject Spinning(Vector3 degreesPerSecond)
        {
            var rest = item.LocalRotation;
            return item.Moving((it, seconds) => it.LocalRotation = rest * Angles.Euler(degreesPerSecond * seconds));
        }

        /// <summary>Rocks to and fro about its own axes.</summary>
        public SceneObject Swaying(Vector3 degrees, float period, float phase = 0)
        {
            var rest = item.LocalRotation;
            return item.Moving(
                (it, seconds) => it.LocalRotation = rest * Angles.Euler(degrees * Wave(seconds / period + phase))
            );
        }

        /// <summary>Slides to and fro about where it stands.</summary>
        public SceneObject Bobbing(Vector3 reach, float period, float phase = 0)
        {
            var rest = item.LocalPosition;
            return item.Moving((it, seconds) => it.LocalPosition = rest + reach * Wave(seconds / period + phase));
        }

        /// <summary>Shows for the first half of each period.</summary>
        public SceneObject Blinking(float period, float phase = 0)
        {
            var look = item.Get<Renderer>()!;
            return item.Moving((_, seconds) => look.Enabled = Wave(seconds / period + phase) >= 0);
        }

        /// <summary>Goes front first round and round a loop of points, from a share of the way round.</summary>
        public SceneObject Touring(Vector3[] loop, float speed, float start = 0)
        {
            var path = item.Parent!.Child("Route").Add(new Spline(loop, isClosed: true));
            return item.Moving(
                (it, seconds) =>
                {
                    var distance = (start * path.Length + speed * seconds) % path.Length;
                    (it.Position, it.Rotation) = (
                        path.PositionAt(distance),
                        Angles.Facing(-path.DirectionAt(distance))
                    );
                }
            );
        }

        /// <summary>Goes front first from one point to another, again and again; both should be out of sight.</summary>
        public SceneObject Passing(Vector3 from, Vector3 to, float speed, float start = 0)
        {
            var trip = Vector3.Distance(from, to) / speed;
            item.LocalRotation = Angles.Facing(from - to);
            return item.Moving(
                (it, seconds) => it.LocalPosition = Vector3.Lerp(from, to, (start + seconds / trip) % 1)
            );
        }

        public SceneObject WithoutShadow()
        {
            item.Get<MeshRenderer>()!.CastsShadow = false;
            return item;
        }

        private SceneObject Moving(Action<SceneObject, float> pose)
        {
            pose(item, 0);
            item.Add(new Motion(pose));
            return item;
        }
    }

    private static float Wave(float turns) => float.SinPi(2 * turns);
}
