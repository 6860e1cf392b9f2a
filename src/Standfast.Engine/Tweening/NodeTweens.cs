namespace Standfast.Engine.Tweening;

/// <summary>Tweens of a node's place and size. Each is owned by its node.</summary>
public static class NodeTweens
{
    // Swings a second, unless a shake asks for more or fewer.
    private const int Vibrato = 10;

    extension(Node node)
    {
        public void KillTweens() => Host.Current.Tweens.ForEachOf(node, static tween => tween.Kill());

        public void CompleteTweens() => Host.Current.Tweens.ForEachOf(node, static tween => tween.Complete());

        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, to, seconds).OwnedBy(node);

        public Tween TweenPositionY(float to, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds).OwnedBy(node);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).OwnedBy(node);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).OwnedBy(node);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        /// <summary>Swings out by the punch and back through its rest, ever less, ten times a second.</summary>
        public Tween PunchScale(Vector3 punch, float seconds) =>
            Offset(node, () => node.LocalScale, value => node.LocalScale = value, seconds, t => punch * Swing(t, seconds));

        /// <summary>The same swing, of the local position.</summary>
        public Tween PunchPosition(Vector3 punch, float seconds) =>
            Offset(node, () => node.LocalPosition, value => node.LocalPosition = value, seconds, t => punch * Swing(t, seconds));

        /// <summary>Wobbles the scale like jelly, and dies away.</summary>
        public Tween ShakeScale(float seconds, float strength, int vibrato = Vibrato)
        {
            // The axes are out of step by up to a quarter turn.
            var lag = new Vector3(0f, Rng.Range(-90f, 90f), Rng.Range(-90f, 90f)) * Maths.DegreesToRadians;
            return Offset(node, () => node.LocalScale, value => node.LocalScale = value, seconds, t =>
            {
                var envelope = MathF.Min(t * 10f, 1f) * (1f - t);
                return Vector3.Sin(new Vector3(Phase(t, seconds, vibrato)) + lag) * (strength * envelope);
            });
        }
    }

    extension(RectNode node)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds).OwnedBy(node);

        public Tween TweenAnchoredX(float to, float seconds) =>
            Tween.To(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds).OwnedBy(node);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.To(() => node.SizeDelta, value => node.SizeDelta = value, to, seconds).OwnedBy(node);
    }

    // Only the change of the offset is applied, so overlapping swings add up and still end at rest.
    private static Tween Offset(Node node, Func<Vector3> get, Action<Vector3> set, float seconds, Func<float, Vector3> offsetAt)
    {
        var applied = Vector3.Zero;
        return Tween.Value(0f, 1f, seconds, t =>
        {
            var offset = offsetAt(t);
            set(get() - applied + offset);
            applied = offset;
        }).Eased(Ease.Linear).OwnedBy(node);
    }

    private static float Phase(float t, float seconds, int vibrato) => t * MathF.PI * MathF.Max(2f, vibrato * seconds);

    private static float Swing(float t, float seconds) => MathF.Sin(Phase(t, seconds, Vibrato)) * (1f - t);
}
