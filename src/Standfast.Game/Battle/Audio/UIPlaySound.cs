using Standfast.UI.Core;

namespace Standfast.Audio;

/// <summary>Gives the control on its node a click sound.</summary>
public sealed class UIPlaySound : UIComponentBase
{
    [Designer] private Sound _clickSound = null!;

    private AudioPlayer _player = null!;

    public void Construct(AudioPlayer player) => _player = player;

    protected override void PointerClicked() => _player.Play(_clickSound);
}
