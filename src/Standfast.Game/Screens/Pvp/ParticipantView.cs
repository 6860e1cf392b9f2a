/*
 * Fills one leaderboard row from a participant and his place; PagePvp uses it both for the
 * scrolled rows and for the player's own row.
 */
using System.Globalization;
using Standfast.Engine.Ui;
using Standfast.State.States;
using Standfast.UI.Core;
using static System.FormattableString;

namespace Standfast.UI.Pvp;

/// <summary>A row of the leaderboard.</summary>
public sealed class ParticipantView : UIComponentBase, IView<ParticipantView.ParticipantContent>
{
    public const int MaxPlace = 999;

    [Designer] private Label _place = null!;
    [Designer] private PlaceMedal _medal = null!;
    [Designer] private Label _nickname = null!;
    [Designer] private Label _timeRecord = null!;

    public void SetContent(ParticipantContent content)
    {
        var (place, participant) = content;
        // Place 999 is written as "999", and place 1000 as "999+".
        _place.Text = place > MaxPlace ? Invariant($"{MaxPlace}+") : Invariant($"{place}");
        _medal.SetPlace(place);
        _nickname.Text = participant.Nickname;
        // The colons are escaped because TimeSpan formats take no bare separators; a participant
        // without a record gets dashes.
        _timeRecord.Text = participant.Survival.MaxDuration?.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture) ?? "--:--";
    }

    /// <summary>A participant and his place, counted from 1.</summary>
    public sealed record ParticipantContent(int Place, PvpParticipant Participant);
}
