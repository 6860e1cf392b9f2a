namespace Standfast.Engine.Ui;

/// <summary>Which sides of a rectangle follow the size of its content.</summary>
public enum Fit
{
    None,
    Width,
    Height,
    Both,
}

internal static class FitExtensions
{
    public static Vector2 Choose(this Fit fit, Vector2 fitted, Vector2 own) =>
        new(fit is Fit.Width or Fit.Both ? fitted.X : own.X, fit is Fit.Height or Fit.Both ? fitted.Y : own.Y);
}
