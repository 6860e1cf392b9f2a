namespace Standfast.Engine.Graphics;

/// <summary>Shakes its node around its resting pose, the harder the more trauma it has taken, and calms down again.</summary>
public sealed class ShakeReceiver : Component, ILateUpdatable
{
    private Vector3 _restPosition;
    private Quaternion _restRotation;
    private float _phase;

    public Vector3 MaxTranslation { get; set; } = new(0.5f, 0.5f, 0);

    /// <summary>In degrees about each axis.</summary>
    public Vector3 MaxRotation { get; set; } = new(0, 0, 1);

    /// <summary>Swings a second, roughly.</summary>
    public float Frequency { get; set; } = 14;

    /// <summary>The trauma lost in a second.</summary>
    public float Recovery { get; set; } = 1.6f;

    public float Trauma { get; private set; }

    public void InduceStress(float stress)
    {
        if (Trauma <= 0)
        {
            (_restPosition, _restRotation) = (Node.LocalPosition, Node.LocalRotation);
        }

        Trauma = Maths.Clamp01(Trauma + stress);
    }

    public void LateUpdate()
    {
        if (Trauma <= 0)
        {
            return;
        }

        Trauma = Math.Max(0, Trauma - (Recovery * GameTime.Delta));
        _phase = Trauma > 0 ? _phase + (GameTime.Delta * Frequency * MathF.Tau) : 0;

        // Squared, so that a scratch barely shows and a blast really does.
        var strength = Trauma * Trauma;
        var turn = Wobble(_phase + 40) * MaxRotation * strength;
        Node.LocalPosition = _restPosition + (_restRotation * (Wobble(_phase) * MaxTranslation * strength));
        Node.LocalRotation = _restRotation * Quaternion.FromEuler(turn.X, turn.Y, turn.Z);
    }

    // Waves of unrelated lengths never line up, which passes for noise.
    private static Vector3 Wobble(float phase) =>
        (Vector3.Sin(new Vector3(1, 0.83f, 1.19f) * phase) * 0.65f) + (Vector3.Cos(new Vector3(0.47f, 1.37f, 0.61f) * phase) * 0.35f);
}
