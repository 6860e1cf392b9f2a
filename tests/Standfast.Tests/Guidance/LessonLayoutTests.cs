using System.Text.RegularExpressions;
using Standfast.Bonuses;
using Standfast.Engine.Inputs;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Levels;
using Standfast.Tools;
using Standfast.Tools.Play;
using Standfast.Tutorial;
using Standfast.UI.Battle;
using Standfast.UI.Core;
using Standfast.UI.Inventory;
using Standfast.Views;

namespace Standfast.Tests.Guidance;

/// <summary>
/// What a new player sees of each lesson: the words, the frame, the hand and the arrows leave readable the screen's landmarks
/// and, in battle, the hero with his bars, the counters and what lies on the ground.
/// </summary>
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
            if (step is not null && pupil.Game.Find<TutorialCursorManager>() is { } cursors)
            {
                faults.AddRange(Look(pupil.Game, step, cursors).Select(fault => $"{step.Key}: {fault}").Where(fault => !faults.Contains(fault)));
            }

            return pupil.HasLearntAll;
        });

        Assert.Equal(Pupil.LessonCount, seen.Count(key => key != ""));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    // Parts of screens, by their parent's name and their own, that must stay readable under every lesson.
    private static readonly HashSet<string> Readable =
    [
        "Stats/Health", "Stats/Experience", "Stats/Badge", "Hud/Pause", "Hud/Progress", "Hud/Loot", "Hud/Weapon", "Weapon/Invitation",
        "Frame/Stats", "Card/Window", "Campaign/Progress", "Campaign/Change",
    ];

    /// <summary>A battle laid out to crowd a lesson, and what the hero does while it teaches.</summary>
    public static TheoryData<string, string> Crowded()
    {
        var data = new TheoryData<string, string>();
        string[] battles =
        [
            "a bomb just over the hero's head", "a bomb just behind the hero", "a medkit under his badge", "rounds with a medkit under them",
            "a weapon that he walks onto", "a weapon at his side", "a portal that he walks up to",
        ];
        foreach (var battle in battles)
        {
            foreach (var language in (string[])[Languages.English, "Deutsch", "Español"])
            {
                data.Add(battle, language);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Crowded))]
    public void A_battle_lesson_leaves_the_hero_and_what_lies_about_him_in_sight_however_crowded(string battle, string language)
    {
        using var game = TestBattle.StartNewPlayer();
        Languages.Current = language;
        var tutorial = game.Resolve<TutorialService>();
        var above = game.Hero.Position + new Vector3(0, 0, 3);
        List<string> faults = [];

        switch (battle)
        {
            case "a bomb just over the hero's head":
                Teach<NukeTutorialStep>(tutorial);
                game.Drop("nuke", above + new Vector3(0, 0, 2.5f));
                Watch(() => IsCompleted<NukeTutorialStep>(tutorial));
                break;
            case "a bomb just behind the hero":
                Teach<NukeTutorialStep>(tutorial);
                game.Drop("nuke", game.Hero.Position + new Vector3(0.4f, 0, 1.6f));
                Watch(() => IsCompleted<NukeTutorialStep>(tutorial));
                break;
            case "a medkit under his badge":
                Teach<HealTutorialStep>(tutorial);
                game.Drop("heal", game.Hero.Position + new Vector3(-1.2f, 0, 1));
                Watch(() => IsCompleted<HealTutorialStep>(tutorial));
                break;
            case "a weapon at his side":
                Teach<ChangeWeaponTutorialStep>(tutorial);
                game.Drop("changeWeapon", game.Hero.Position + new Vector3(1.6f, 0, 0));
                Watch(() => game.Find<Fader>() is not null);
                Watch(() => game.Find<Fader>() is null);
                break;
            case "rounds with a medkit under them":
                Teach<FireBulletsTutorialStep>(tutorial);
                var rounds = game.Drop("fireBullets", above);
                game.Drop("heal", above - new Vector3(0, 0, 2));
                Watch(() => GameTime.Scale == 1 && tutorial.ActiveStep is not null && game.Find<Fader>() is null);
                game.PlaceHero(rounds.Position);
                Watch(() => IsCompleted<FireBulletsTutorialStep>(tutorial));
                break;
            case "a weapon that he walks onto":
                Teach<ChangeWeaponTutorialStep>(tutorial);
                var weapon = game.Drop("changeWeapon", above);
                Watch(() => GameTime.Scale == 1 && tutorial.ActiveStep is not null && game.Find<Fader>() is null);
                game.PlaceHero(weapon.Position);
                Watch(() => game.Find<Fader>() is not null);
                game.Frames(30);
                Watch(() => true);
                break;
            case "a portal that he walks up to":
                Teach<ExitLevelTutorialStep>(tutorial);
                game.Win();
                game.WaitForPortal();
                var portal = game.All<ExitPortal>().Single();
                game.PlaceHero(portal.Position - new Vector3(0, 0, 8));
                game.Frames(1);
                game.Hold(Key.W);
                Watch(() => IsCompleted<ExitLevelTutorialStep>(tutorial));
                break;
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(40)));

        // Looks at every frame until the moment has come.
        void Watch(Func<bool> until, float seconds = 30)
        {
            game.RunUntil(
                () =>
                {
                    if (tutorial.ActiveStep is { } step && game.Find<TutorialCursorManager>() is { } cursors)
                    {
                        faults.AddRange(Look(game, step, cursors).Select(fault => $"{step.Key}: {fault}"));
                    }

                    return until();
                },
                seconds);
        }
    }

    private static void Teach<TStep>(TutorialService tutorial)
    {
        tutorial.State.Steps.Remove(typeof(TStep).Name);
        tutorial.Reset();
    }

    private static bool IsCompleted<TStep>(TutorialService tutorial) => tutorial.State.Steps.GetValueOrDefault(typeof(TStep).Name)?.IsCompleted == true;

    private static IEnumerable<string> Look(ScriptedGame game, TutorialStep step, TutorialCursorManager cursors)
    {
        var caption = cursors.Node.FindInChildren<TutorialCaption>(includeInactive: true)!;
        var layout = new LessonLayout();
        layout.Gather(game.Resolve<UIManager>().CoreCanvas, cursors.Target, caption.Node.Parent!, step.Field);
        var kept = layout.InSight.Select((rect, i) => (Name: $"{layout.InSightSources[i].Parent?.Name}/{layout.InSightSources[i].Name} at {Text(rect)}", Rect: rect, Source: layout.InSightSources[i])).ToList();

        foreach (var missing in Unkept(step, kept.Select(thing => thing.Source).ToHashSet(), game))
        {
            yield return $"{missing} is not kept in sight";
        }

        Rect? words = caption.Node.IsActiveInTree ? caption.RectNode.ScreenRect : null;
        var hole = game.Find<Fader>()?.Opening;

        // What a lesson points at on the ground is seen whole: nothing else that is read lies over any part of it.
        if (hole is { } opening && step.Field is { Views: var views, Camera: var camera } && step is PickBonusLevelTutorialStep)
        {
            foreach (var bonus in step.Field.Value.Level.Objects.OfType<BonusObject>().Where(bonus => bonus.State == LevelObjectState.Activated))
            {
                var point = camera.GetScreenPosition(bonus.Position);
                if (!opening.Contains(new Vector2(point.X, point.Y)) || !views.TryGetView<LevelObjectView>(bonus, out var view))
                {
                    continue;
                }

                var parts = kept.Where(thing => LessonLayout.IsWithin(thing.Source, view.Node)).ToList();
                foreach (var (name, rect, _) in kept.Where(thing => !LessonLayout.IsWithin(thing.Source, view.Node)))
                {
                    if (parts.Exists(part => part.Rect.Overlaps(rect)))
                    {
                        yield return $"{name} lies over the {bonus} that is pointed at";
                    }
                }
            }
        }

        var hand = hole is null ? null : game.Find<TappingHand>()?.Reach;

        // What the hand hides is what its finger, palm and cuff lie on, not all its box.
        var shape = hand is null ? [] : game.Find<TappingHand>()!.Outline.ToList();
        var arrows = cursors.Node.FindAllInChildren<TutorialCursor>()
            .SelectMany(cursor => cursor.Node.FindAllInChildren<Image>().Select(image => (Point: Flat(cursor.Node.Position), Rect: image.RectNode.ScreenRect)))
            .ToList();

        foreach (var pointer in arrows.Select(arrow => (Rect?)arrow.Rect).Append(hole).Append(hand).OfType<Rect>())
        {
            if (words is { } written && written.Overlaps(pointer))
            {
                yield return $"the words at {Text(written)} cover the pointing at {Text(pointer)}";
            }
        }

        // What each item is stays in sight on its card, the card pointed at among them: no words or arrow lie on its picture.
        var front = LessonLayout.FrontScreen(game.Resolve<UIManager>().CoreCanvas);
        var pictures = Shown(front).Select(node => node.Get<ItemView>()).OfType<ItemView>().Where(card => card.Item is not null);
        foreach (var card in pictures)
        {
            var picture = card.PictureRect;
            var pointers = arrows.Select(arrow => arrow.Rect).Where(pointer => pointer.Overlaps(picture));
            if (words is { } written && written.Overlaps(picture))
            {
                yield return $"the words at {Text(written)} cover the picture of the {card.Item!.ItemWithLevel} card at {Text(picture)}";
            }

            foreach (var pointer in pointers)
            {
                yield return $"the pointing at {Text(pointer)} covers the picture of the {card.Item!.ItemWithLevel} card at {Text(picture)}";
            }
        }

        // The frame cuts no word beside what it lights, as a long name on the next tab, and the lesson's words, where they
        // lie over the screen's own, hide them whole or not at all.
        var lighted = cursors.Target;
        foreach (var written in Shown(front).Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.ShownText.Trim() != ""))
        {
            var shown = written.ScreenTextRect;
            if (words is { } advice && !LessonLayout.IsWithin(written.Node, caption.Node.Parent!) && advice.Overlaps(shown) && !advice.Encloses(shown))
            {
                yield return $"the words at {Text(advice)} cut \"{written.ShownText}\" at {Text(shown)}";
            }

            if (hole is { } frame && lighted is not null && !LessonLayout.IsWithin(written.Node, lighted) && !LessonLayout.IsWithin(written.Node, caption.Node.Parent!)
                && frame.Overlaps(shown) && !frame.Encloses(shown))
            {
                yield return $"the frame at {Text(frame)} cuts \"{written.ShownText}\" at {Text(shown)}";
            }
        }

        foreach (var (name, landmark, source) in kept)
        {
            if (words is { } written && written.Overlaps(landmark))
            {
                yield return $"the words at {Text(written)} cover {name}";
            }

            // The hole lights the ground where the battle stands, so only the screen's own landmarks are kept off its rim.
            if (hole is { } lit && lit.Overlaps(landmark) && !lit.Encloses(landmark) && source.Get<Landmark>() is not null)
            {
                yield return $"the frame at {Text(lit)} lies over {name}";
            }

            // What the fingertip taps lies under the hand by right, and so do the parts of the lit control but its words.
            var isTapped = cursors.Target is { } tapped && LessonLayout.IsWithin(source, tapped);
            if (hand is { } reach && shape.Exists(part => part.Overlaps(landmark)) && !landmark.Contains(Fingertip(game)) && !isTapped)
            {
                yield return $"the hand at {Text(reach)} covers {name}";
            }

            // An arrow touches what it points at: the lit thing, or the thing its point lies on.
            foreach (var (point, arrow) in arrows)
            {
                if (arrow.Overlaps(landmark) && hole?.Overlaps(landmark) != true && !landmark.Contains(point))
                {
                    yield return $"the arrow at {Text(arrow)} covers {name}";
                }
            }
        }

        // The hand taps the lit control, but on no word of it.
        if (hand is { } tapping && game.Find<TutorialCursorManager>()!.Target is { } target)
        {
            if (!target.ScreenRect.Contains(Fingertip(game)))
            {
                yield return $"the hand taps beside {target.Name} at {Text(target.ScreenRect)}";
            }

            foreach (var written in target.FindAllInChildren<Label>().Where(label => label.ShownText.Trim() != ""))
            {
                if (shape.Exists(part => part.Overlaps(written.ScreenTextRect)))
                {
                    yield return $"the hand covers \"{written.ShownText}\" at {Text(written.ScreenTextRect)} on {target.Name}";
                }
            }

            // What the tapped item is stays in sight under the fingertip that taps its card.
            if (target.Get<ItemView>() is { Item: { } item } tappedCard && shape.Find(part => part.Overlaps(tappedCard.PictureRect)) is { Width: > 0 } onPicture)
            {
                yield return $"the hand at {Text(onPicture)} lies on the picture of the tapped {item.ItemWithLevel} card at {Text(tappedCard.PictureRect)}";
            }

            // A card's merge badge says what tapping it leads to, so no hand lies on it.
            var badges = Shown(front).Where(node => node.Name == "Badge" && node.FindInParents<ItemView>() is { Item: not null }).OfType<RectNode>();
            foreach (var badge in badges.Where(badge => shape.Exists(part => part.Overlaps(badge.ScreenRect))))
            {
                yield return $"the hand at {Text(tapping)} covers the merge badge at {Text(badge.ScreenRect)}";
            }

            // The item cards about the tapped one stay readable: what each item is, and its level.
            var others = Shown(front).Select(node => node.Get<ItemView>()).OfType<ItemView>()
                .Where(card => card.Item is not null && !LessonLayout.IsWithin(card.Node, target) && !LessonLayout.IsWithin(target, card.Node));
            foreach (var card in others)
            {
                foreach (var part in Shown(card.Node).OfType<RectNode>().Where(part => part.Name is "Icon" or "Level" && shape.Exists(hid => hid.Overlaps(part.ScreenRect))))
                {
                    yield return $"the hand at {Text(tapping)} covers the {part.Name} of the {card.Item!.ItemWithLevel} card at {Text(card.RectNode.ScreenRect)}";
                }
            }
        }

        var label = caption.Node.FindInChildren<Label>(includeInactive: true)!;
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

    /// <summary>
    /// What a player reads on the screen in front, and on the field, that the lesson leaves out of what it keeps in sight:
    /// the hero with his bars and badge, the counters, what lies on the ground, the weapon on offer, what a merge gives,
    /// the talents, and the campaign's progress and its change button.
    /// </summary>
    private static IEnumerable<string> Unkept(TutorialStep step, HashSet<Node> kept, ScriptedGame game)
    {
        var front = LessonLayout.FrontScreen(game.Resolve<UIManager>().CoreCanvas);
        var shown = Shown(front).Where(node => node.Parent is not null && Readable.Contains($"{node.Parent.Name}/{node.Name}"));
        foreach (var part in shown.Where(part => !kept.Contains(part)))
        {
            yield return $"{part.Parent!.Name}/{part.Name}";
        }

        if (step.Field is not { Level: { Player: { State: LevelObjectState.Activated } hero } level, Views: var views })
        {
            yield break;
        }

        var taught = level.Objects.Where(obj => obj.State == LevelObjectState.Activated && obj is BonusObject or ExitPortal).Prepend(hero);
        foreach (var thing in taught)
        {
            if (!views.TryGetView<LevelObjectView>(thing, out var view) || !kept.Contains(view.Node))
            {
                yield return $"{thing}";
            }
        }
    }

    private static IEnumerable<Node> Shown(Node? node) =>
        node is { Active: true } ? node.Children.SelectMany(Shown).Prepend(node) : [];

    private static string Text(Rect rect) => FormattableString.Invariant($"({rect.X:F0}, {rect.Y:F0}) {rect.Width:F0}×{rect.Height:F0}");

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static Vector2 Fingertip(ScriptedGame game)
    {
        var tip = game.Find<TappingHand>()!.RectNode.Position;
        return new Vector2(tip.X, tip.Y);
    }

    /// <summary>Letters that stand for keys, one by one with spaces between them.</summary>
    [GeneratedRegex(@"(?<!\p{L})\p{L}(?:[ \u00A0]\p{L}(?!\p{L})){2,}")]
    private static partial Regex KeyLetters();
}
