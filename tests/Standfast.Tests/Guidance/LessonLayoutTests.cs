using System.Text.RegularExpressions;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Tools.Play;
using Standfast.Tutorial;
using Standfast.UI.Core;

namespace Standfast.Tests.Guidance;

/// <summary>What a new player sees of each lesson: the words, the frame and the hand leave the screen's landmarks readable.</summary>
public sealed partial class LessonLayoutTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData("Deutsch")]
    [InlineData("Español")]
    public void Every_lesson_leaves_what_it_teaches_in_sight_and_breaks_no_word(string language)
    {
        using var pupil = new Pupil();
        List<string> faults = [];
        HashSet<string> seen = [];

        pupil.PlayUntil(() =>
        {
            Languages.Current = language;
            var step = pupil.Tutorial.ActiveStep;
            seen.Add(step?.Key ?? "");
            if (step is not null && pupil.Game.Find<TutorialCaption>() is { } caption)
            {
                faults.AddRange(Look(pupil.Game, caption).Select(fault => $"{step.Key}: {fault}").Where(fault => !faults.Contains(fault)));
            }

            return pupil.HasLearntAll;
        });

        Assert.Equal(Pupil.LessonCount, seen.Count(key => key != ""));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    private static IEnumerable<string> Look(Playthrough game, TutorialCaption caption)
    {
        var words = caption.RectNode.ScreenRect;
        var hole = game.Find<Fader>()?.Opening;
        var hand = hole is null ? null : game.Find<TappingHand>()?.Reach;
        var cursors = game.Find<TutorialCursorManager>()!.Node.FindAllInChildren<TutorialCursor>()
            .SelectMany(cursor => cursor.Node.FindAllInChildren<Image>())
            .Select(image => (Rect?)image.RectNode.ScreenRect);

        foreach (var pointer in cursors.Append(hole).Append(hand).OfType<Rect>())
        {
            if (words.Overlaps(pointer))
            {
                yield return $"the words at {words} cover the pointing at {pointer}";
            }
        }

        foreach (var (name, landmark) in Landmarks(game))
        {
            if (words.Overlaps(landmark))
            {
                yield return $"the words at {words} cover {name}";
            }

            if (hole is { } lit && lit.Overlaps(landmark) && !lit.Encloses(landmark))
            {
                yield return $"the frame at {lit} lies over {name}";
            }

            // What the fingertip taps lies under the hand by right.
            if (hand is { } reach && reach.Overlaps(landmark) && !landmark.Contains(Fingertip(game)))
            {
                yield return $"the hand at {reach} covers {name}";
            }
        }

        // The hand taps the lit control, but on no word of it.
        if (hand is { } tapping && game.Find<TutorialCursorManager>()!.Target is { } target)
        {
            if (!target.ScreenRect.Contains(Fingertip(game)))
            {
                yield return $"the hand taps beside {target.Name} at {target.ScreenRect}";
            }

            foreach (var written in target.FindAllInChildren<Label>().Where(label => label.ShownText.Trim() != ""))
            {
                if (tapping.Overlaps(written.ScreenTextRect))
                {
                    yield return $"the hand covers \"{written.ShownText}\" at {written.ScreenTextRect} on {target.Name}";
                }
            }
        }

        var label = caption.Node.FindInChildren<Label>()!;
        var block = label.Block;
        var text = block.Text;
        var ends = block.Lines.ToArray().Select(line => line.Start + line.Length).ToList();
        foreach (Match keys in KeyLetters().Matches(text))
        {
            if (ends.Exists(end => end > keys.Index && end < keys.Index + keys.Length))
            {
                yield return $"\"{keys.Value}\" is broken across two lines in \"{text}\"";
            }
        }
    }

    private static Vector2 Fingertip(Playthrough game)
    {
        var tip = game.Find<TappingHand>()!.RectNode.Position;
        return new Vector2(tip.X, tip.Y);
    }

    /// <summary>What must stay readable, gathered as the lesson gathers it.</summary>
    private static IEnumerable<(string Name, Rect Rect)> Landmarks(Playthrough game)
    {
        var cursors = game.Find<TutorialCursorManager>()!;
        var layout = new LessonLayout();
        layout.Gather(game.Resolve<UIManager>().CoreCanvas, cursors.Target, game.Find<TutorialCaption>()!.Node.Parent!);
        return layout.InSight.Select((rect, i) => ($"{layout.InSightSources[i].Parent?.Name}/{layout.InSightSources[i].Name} at {rect}", rect));
    }

    /// <summary>Letters that stand for keys, one by one with spaces between them.</summary>
    [GeneratedRegex(@"(?<!\p{L})\p{L}(?:[ \u00A0]\p{L}(?!\p{L})){2,}")]
    private static partial Regex KeyLetters();
}
