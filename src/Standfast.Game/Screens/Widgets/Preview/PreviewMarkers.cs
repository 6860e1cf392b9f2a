using Standfast.Engine.Graphics;

namespace Standfast.UI.Widgets;

/// <summary>How an object wants to stand in a preview.</summary>
public sealed class ResourceObjectFollowerParams : Component
{
    [Designer] private bool _dontChangeTransform;
    [Designer] private Vector3 _position;
    [Designer] private Vector3 _localEulerAngles;
    [Designer] private Vector3 _localScale = Vector3.One;
    [Designer] private float _startAngle;

    public bool DontChangeTransform => _dontChangeTransform;

    public (Vector3 Position, Vector3 LocalEulerAngles, Vector3 LocalScale, float StartAngle) GetParams() =>
        (_position, _localEulerAngles, _localScale, _startAngle);

    public void SetParams(Vector3 position, Vector3 localEulerAngles, Vector3 localScale, float startAngle) =>
        (_position, _localEulerAngles, _localScale, _startAngle) = (position, localEulerAngles, localScale, startAngle);
}

/// <summary>Names a point inside a previewed object, such as the hand that holds a weapon.</summary>
public sealed class ResourceObjectFollowerPivotKey : Component
{
    [Designer] private string _pivotKey = "";
    [Designer] private Node? _pivotKeyTransform;

    public string PivotKey => _pivotKey;

    public Node Transform => _pivotKeyTransform ?? Node;
}

/// <summary>Lets a previewed object bring its own camera.</summary>
public sealed class ResourceObjectFollowerOverrideCamera : Component
{
    [Designer] private Camera _overrideCamera = null!;

    public Camera GetCamera() => _overrideCamera;
}
