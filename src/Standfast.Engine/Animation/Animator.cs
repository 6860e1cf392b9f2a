using Standfast.Engine.Graphics;

namespace Standfast.Engine.Animation;

/// <summary>A state machine over a mesh's clips, steered by integers and triggers. It takes one transition a frame at most.</summary>
public sealed class Animator : MeshAnimation
{
    private readonly Dictionary<string, int> _integers = [];
    private readonly HashSet<string> _triggers = [];
    private float _stateSpeed = 1;

    /// <summary>The states by name. The first is entered whenever the animator is switched on.</summary>
    public Dictionary<string, AnimatorState> States { get; set; } = [];

    /// <summary>The transitions, in the order in which they are tried.</summary>
    public AnimatorTransition[] Transitions { get; set; } = [];

    public float Speed { get; set; } = 1;

    public string? CurrentState { get; private set; }

    public int GetInteger(string name) => _integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => _integers[name] = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    protected override float SpeedOf(MeshClip clip) => Speed * _stateSpeed;

    protected override void Steer()
    {
        foreach (var transition in Transitions)
        {
            if (IsOpen(transition))
            {
                if (transition.Trigger is not null)
                {
                    ResetTrigger(transition.Trigger);
                }

                Enter(transition.To, transition.Blend);
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        using var names = States.Keys.GetEnumerator();
        if (names.MoveNext())
        {
            Enter(names.Current, 0);
        }
    }

    protected override void OnDisable()
    {
        _integers.Clear();
        _triggers.Clear();
    }

    private bool IsOpen(AnimatorTransition transition) =>
        (transition.From is null ? transition.To != CurrentState : transition.From == CurrentState)
        && (transition.Integer is null || GetInteger(transition.Integer) == transition.Value)
        && (transition.Trigger is null || _triggers.Contains(transition.Trigger))
        && (!transition.AtEnd || HasFinished);

    private void Enter(string name, float blend)
    {
        var state = States[name];
        (CurrentState, _stateSpeed) = (name, state.Speed);
        Begin(state.Clip, blend);
    }
}
