/*
 * Assembles the player as nested objects, so that each motion has its own level. The outer object
 * follows the path, the rig inside it turns at eye height, and the camera inside that is pitched
 * down and carries the tools. The controller gets references to them all, along with anchors for
 * where gun and scanner are held or parked.
 */
namespace HiddenHorns.Content.Tools;

/// <summary>Builds the player: a root that rides the path, a rig that turns, and the camera that carries the tools.</summary>
public static class PlayerRig
{
    public const float EyeHeight = 2.6f;

    /// <summary>Degrees below the horizon.</summary>
    public const float Pitch = 7;

    /// <summary>Metres in front of the eye at which tools are held.</summary>
    internal const float ToolDepth = 1;

    /// <summary>
    /// Used by both scanner anchors and as the end of the pop-in tween in ScannerDesign.BuildHeld,
    /// so the two agree on one size.
    /// </summary>
    internal const float RestingScannerScale = 0.2f;

    public static PlayerController Build(SceneObject scene)
    {
        var player = scene.Child("Player");
        var rig = player.Child("Camera rig", Vector3.UnitY * EyeHeight);
        var eye = rig.Child("Camera", euler: new(Pitch, 0, 0));
        var camera = eye.Add(
            new Camera
            {
                Sees = LayerMask.All.Without(Layers.Hidden),
                WindowShows = Layers.Hidden,
                WindowHides = Layers.Disguise,
            }
        );
        // As a child of the camera, this keeps the tools fixed in the view while the player rides
        // and turns.
        var tools = eye.Child("Tools");

        // The initialiser runs before the outer Add, so the follower, the animator and the anchors
        // exist by the time the controller is attached.
        return player.Add(
            new PlayerController
            {
                splineFollower = player.Add(new PathFollower { TurnSpeed = 100 }),
                cameraRotationAnimator = rig.Add(new RotationAnimator { targetObject = rig, mainCamera = camera }),
                mainCamer = camera,
                mainGameCamera = eye,
                toolHandler = eye.Child("Tool handler"),
                enemyLookAt = rig.Child("Enemy look-at", new(0, -0.3f, 1.3f)),
                _toolEquipParent = tools,
                defaultActiveTool = ActiveTool.Scanner,
                gunUsePos = Anchor("Gun in use", new(448, 146), new(4, -43, 0)),
                gunSwitchPos = Anchor("Gun parked", new(640, -260), new(35, -20, 0)),
                scannerUsePos = Anchor("Scanner in use", new(270, 160), new(-14, 180, 0), RestingScannerScale),
                scannerSwitchPos = Anchor("Scanner parked", new(40, -220), new(-20, 170, -25), RestingScannerScale),
            }
        );

        // Places an anchor by screen pixel, counted from the bottom left. The middle of the screen
        // lands at (0, 0, ToolDepth), and a negative height, as the parked anchors have, lies
        // below the view. It needs the camera, which turns pixels into metres at that depth.
        SceneObject Anchor(string name, Vector2 pixel, Vector3 euler, float scale = 1)
        {
            var offset = (pixel - Screen.Size / 2) * camera.PixelSizeAt(ToolDepth);
            var anchor = tools.Child(name, new(offset, ToolDepth), euler);
            anchor.LocalScale = new(scale);
            return anchor;
        }
    }
}
