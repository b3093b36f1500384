/*
 * Holds an object's pose relative to its parent and derives the world pose from it. Setters store
 * a local value and call Moved, which marks the cached world matrices of the object and its
 * descendants stale; WorldMatrix rebuilds its cache when next read, asking the parent first. World
 * setters convert to local values, so they pass through the same marking.
 */
namespace HiddenHorns.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Products of many turns slowly lose unit length through rounding, and the Rotation
            // setter's conjugate is an inverse only at length 1.
            field = Quaternion.Normalize(value);
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    /// <summary>Setting it does nothing while an ancestor is scaled to nothing.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix4x4.Invert(_parent?.WorldMatrix ?? Matrix4x4.Identity, out var toParent))
                LocalPosition = Vector3.Transform(value, toParent);
        }
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        // Undoes the parent's turn first: with the parent at 90 degrees about Y and a wanted 120,
        // the local turn becomes 30.
        set => LocalRotation = Quaternion.Conjugate(ParentRotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>The object's scale times those of its ancestors.</summary>
    public Vector3 Scale => (_parent?.Scale ?? Vector3.One) * LocalScale;

    public Vector3 Forward => Vector3.UnitZ.Turned(Rotation);
    public Vector3 Right => Vector3.UnitX.Turned(Rotation);
    public Vector3 Up => Vector3.UnitY.Turned(Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Vectors multiply from the left, so scale acts before rotation, along the object's
            // own axes. The product has no translation yet, so setting it afterwards moves the
            // result unturned and unscaled.
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition + Tremble;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
            {
                // Local comes first, then the parent: a local position of (1, 0, 0) under an
                // unturned parent at (5, 0, 0) with scale 2 lands at (7, 0, 0).
                _worldMatrix = _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;
                _isStale = false;
            }
            return _worldMatrix;
        }
    }

    /// <summary>What running shakes add to the local position. Kept apart, so that shakes and moves never drift.</summary>
    internal Vector3 Tremble
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    private Quaternion ParentRotation => _parent?.Rotation ?? Quaternion.Identity;

    /// <summary>Puts the object at another's world position and rotation.</summary>
    public void PlaceAt(SceneObject anchor) => (Position, Rotation) = (anchor.Position, anchor.Rotation);

    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Unit();
        if (direction != Vector3.Zero)
            Rotation = Angles.Facing(direction);
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation *= Angles.Euler(euler);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    private void Moved()
    {
        // A stale object has only stale descendants, because reading a child's matrix refreshes
        // its ancestors too, so the walk can stop here. Any new change to the pose or parent must
        // call Moved to keep this true.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in _children)
            child.Moved();
    }
}
