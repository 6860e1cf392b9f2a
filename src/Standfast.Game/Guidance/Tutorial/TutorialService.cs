/*
 * Drives the tutorial from the game's tick. While no step is active, StartNext looks through the
 * sorted steps for the first that is incomplete and can start; that step is then ticked and
 * captioned until it reports that it is finished, and Complete records it. ActiveStep and
 * _activeState are set and cleared together. Nothing starts while the user state is sandboxed.
 */
using Standfast.State;
using Standfast.State.States;
using Standfast.Utils;

namespace Standfast.Tutorial;

/// <summary>Runs the first lesson that is due, one at a time, and remembers each as it is completed.</summary>
public sealed class TutorialService(UserStateService userStateService, SignalBus bus, IEnumerable<TutorialStep> steps) : ITickable
{
    /// <summary>
    /// OrderBy is stable, so steps of equal order keep the order of their binding.
    /// </summary>
    private readonly TutorialStep[] _tutorials = [.. steps.OrderBy(step => step.Order)];
    private bool _isCompleted;
    private TutorialStepState? _activeState;

    public TutorialState State => userStateService.State.Tutorial;

    public TutorialStep? ActiveStep { get; private set; }

    public void Tick()
    {
        if (ActiveStep is null && !_isCompleted && !userStateService.IsSandboxed)
        {
            StartNext();
        }

        if (ActiveStep is not { } step)
        {
            return;
        }

        // Asked before the step's own tick, so a step may complete in the very tick that started
        // it.
        if (step.IsFinished())
        {
            Complete(step);
        }
        else
        {
            step.Tick();
            step.CursorManager?.ShowCaption(step.Key, step.Field);
        }
    }

    /// <summary>
    /// Also clears _isCompleted, so that the next tick reads the saved steps afresh.
    /// </summary>
    public void Reset() => (_isCompleted, ActiveStep, _activeState) = (false, null, null);

    private void StartNext()
    {
        // Stays true only if every step is complete, which ends the search for good. One
        // incomplete step that cannot start yet makes it false, and the search is repeated on the
        // next tick.
        _isCompleted = true;
        foreach (var step in _tutorials)
        {
            var state = State.Steps.EnsureKey(step.Key, static _ => new TutorialStepState());
            _isCompleted &= state.IsCompleted;
            if (!state.IsCompleted && step.CanStart())
            {
                (ActiveStep, _activeState) = (step, state);
                return;
            }
        }
    }

    private void Complete(TutorialStep step)
    {
        // Marked before the count below, which therefore includes this step.
        _activeState!.IsCompleted = true;
        userStateService.SaveSafe().Forget();

        var count = State.Steps.Values.Count(state => state.IsCompleted);
        bus.Fire(new TutorialStepFinished(step.Key, count));
        Log.Info($"Tutorial step {count} '{step.Key}' finished");
        if (count == _tutorials.Length)
        {
            bus.Fire(new TutorialFinished());
        }

        step.Dispose();
        (ActiveStep, _activeState) = (null, null);
    }
}
