/*
 * Holds the tweens that add themselves on construction and steps them on each Advance. Nested ones
 * are passed over, because their sequence drives them, and leave the list at the end of the pass
 * along with the ended ones.
 */
namespace Standfast.Engine.Tweening;

/// <summary>Advances every live tween once a frame. A tween that fails is logged and dropped.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void ForEachOf(Node owner, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && tween.Owner == owner)
            {
                action(tween);
            }
        }
    }

    internal void Advance()
    {
        // The count is taken up front, so tweens created by a callback wait for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.Owner is { IsDestroyed: true })
                {
                    // The tween already counts as dead; killing it also cancels a task that
                    // someone may be awaiting.
                    tween.Kill();
                }
                else if (!tween.IsNested)
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }
}
