/*
 * Turns the camera about its starting rotation along a sine wave, following the wave with a delay.
 */
namespace HiddenHorns.Game;

/// <summary>Sways a security camera from side to side.</summary>
public sealed class CCTVCameraLookAt : Component
{
    public float rotationSpeed = 2;
    public float rotationRange = 45;

    private Quaternion initialRotation;
    private float timeElapsed;

    protected override void OnStart() => initialRotation = Object.Rotation;

    protected override void OnFrame()
    {
        timeElapsed += Clock.Delta * rotationSpeed;
        var target = initialRotation * Angles.Yaw(rotationRange * MathF.Sin(timeElapsed));
        // Closes only a Clock.Delta share of the gap each frame, so the camera trails the target:
        // with the default speed and range it swings about 20 degrees each way, not 45.
        Object.Rotation = Quaternion.Lerp(Object.Rotation, target, Clock.Delta);
    }
}
