namespace Standfast.Engine.Tweening;

/// <summary>How a tween plays. Set these before it joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T After(float delay)
        {
            tween.Delay = delay;
            return tween;
        }

        /// <summary>Runs on real time, so also while the game is paused.</summary>
        public T Unscaled(bool isUnscaled = true)
        {
            tween.IsUnscaled = isUnscaled;
            return tween;
        }

        public T Looped(int loops = Tween.Forever)
        {
            tween.Loops = loops;
            return tween;
        }

        /// <summary>Ends the tween when the node is destroyed or its tweens are killed.</summary>
        public T OwnedBy(Node node)
        {
            tween.Owner = node;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.AddCompletion(action);
            return tween;
        }
    }
}
