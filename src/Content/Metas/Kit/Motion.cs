namespace HiddenHorns.Content.Metas;

/// <summary>Keeps its object moving for as long as it is shown, as a function of time.</summary>
internal sealed class Motion(Action<SceneObject, float> pose) : Component
{
    public static Motion Spin(Vector3 degreesASecond) => new((item, time) => item.LocalEuler = degreesASecond * time);

    public static Motion Sway(Vector3 rest, Vector3 degrees, float period) =>
        new((item, time) => item.LocalEuler = rest + degrees * float.SinPi(2 * time / period));

    public static Motion Drift(Vector3 rest, Vector3 reach, float period) =>
        new((item, time) => item.LocalPosition = rest + reach * float.SinPi(2 * time / period));

    protected override void OnFrame() => pose(Object, Clock.Now);
}
