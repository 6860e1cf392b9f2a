namespace Standfast.Engine.Tweening;

/// <summary>Tweens of a node's place and size. Each is owned by its node.</summary>
public static class NodeTweens
{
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

        /// <summary>Swings out by the punch and back, ever less, <paramref name="vibrato"/> times a second.</summary>
        /// <param name="elasticity">How far, from 0 to 1, it swings past its rest on the way back.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            Offset(node, () => node.LocalScale, value => node.LocalScale = value, seconds, t => punch * Swing(t, seconds, vibrato, elasticity));

        /// <summary>The same swing, of the local position.</summary>
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            Offset(node, () => node.LocalPosition, value => node.LocalPosition = value, seconds, t => punch * Swing(t, seconds, vibrato, elasticity));

        /// <summary>Wobbles the scale like jelly.</summary>
        /// <param name="randomness">By how many degrees, at most, the axes are out of step.</param>
        public Tween ShakeScale(float seconds, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
        {
            var lag = new Vector3(0f, Rng.Range(-randomness, randomness), Rng.Range(-randomness, randomness)) * Maths.DegreesToRadians;
            return Offset(node, () => node.LocalScale, value => node.LocalScale = value, seconds, t =>
            {
                var envelope = MathF.Min(t * 10f, 1f) * (fadeOut ? 1f - t : MathF.Min((1f - t) * 10f, 1f));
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

    private static float Swing(float t, float seconds, int vibrato, float elasticity)
    {
        var swing = MathF.Sin(Phase(t, seconds, vibrato)) * (1f - t);
        return swing < 0f ? swing * elasticity : swing;
    }
}
