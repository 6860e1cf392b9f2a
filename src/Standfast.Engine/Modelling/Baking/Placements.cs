namespace Standfast.Engine.Modelling;

/// <summary>The matrix work that shapes and bones share.</summary>
internal static class Placements
{
    /// <summary>Resizes and turns (in degrees) about a point, then moves.</summary>
    public static Matrix4x4 About(Vector3 pivot, Vector3 scale, Vector3 turn, Vector3 move) =>
        Matrix4x4.CreateTranslation(-pivot)
        * Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(turn.X, turn.Y, turn.Z))
        * Matrix4x4.CreateTranslation(pivot + move);

    /// <summary>Lays something that was built upright along an axis.</summary>
    public static Matrix4x4 Along(Axis axis) => axis switch
    {
        Axis.X => Matrix4x4.CreateRotationZ(-MathF.PI / 2),
        Axis.Z => Matrix4x4.CreateRotationX(MathF.PI / 2),
        _ => Matrix4x4.Identity,
    };
}
