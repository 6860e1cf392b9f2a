namespace Standfast.Engine;

// Where a node is. World values are worked out when asked for, and kept until the node or an ancestor moves.
public partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _hasMoved = true;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return _worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Settle();
            return ref _worldMatrix;
        }
    }

    /// <summary>The point in this node's space; zero when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.FromEuler(angles));

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkMoved();
        }
    }

    private protected void Settle()
    {
        if (!_hasMoved)
        {
            return;
        }

        Parent?.Settle();
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = Place();
        _worldMatrix = Parent is null ? local : local * Parent._worldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _hasMoved = false;
    }

    /// <summary>Works out the local position, once the parent has settled.</summary>
    private protected virtual Vector3 Place() => _localPosition;

    private void MarkMoved()
    {
        if (_hasMoved)
        {
            return;
        }

        _hasMoved = true;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }
}
