namespace Standfast.State;

/// <summary>
/// A line in a corner of every screen that says, for as long as saving fails, that what is played now is not being kept.
/// The box that tells why is shown once; this stays until a save goes through.
/// </summary>
public sealed class UnsavedProgressSign : Component, IUpdatable
{
    [Designer] private Node _sign = null!;

    private UserStateService? _userStateService;

    public void Construct(UserStateService userStateService) => _userStateService = userStateService;

    public void Update()
    {
        var isFailing = _userStateService?.Failure is not null;
        if (_sign.Active != isFailing)
        {
            _sign.Active = isFailing;
        }
    }
}
