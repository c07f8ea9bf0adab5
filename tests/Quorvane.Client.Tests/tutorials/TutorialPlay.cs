using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Tutorials;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tests.Tutorials;

/// <summary>Plays the first-run tutorial as a new player does: by tapping what the hand shows.</summary>
internal static class TutorialPlay
{
    public static InteractiveTutorialScreen Screen => InteractiveTutorialScreen.instance!;

    /// <summary>A new player's game, run up to the first lesson.</summary>
    public static TestGame NewPlayer(IKeyValueStore? store = null, ITokenStore? tokens = null)
    {
        var game = new TestGame(store, tokens: tokens, tutorial: true);
        game.Until(() => game.Views.currentView is InteractiveTutorialScreen && Screen.Handler is not null);
        return game;
    }

    /// <summary>Records each lesson as it comes on show.</summary>
    public static List<Tutorialtypes> Lessons(TestGame game)
    {
        var seen = new List<Tutorialtypes>();
        game.App.Stage.Root.Add(new Watch(() =>
        {
            var name = InteractiveTutorialScreen.instance?.currentInstantiatedTutorial?.Name;
            if (name is null || !Enum.TryParse<Tutorialtypes>(name["lesson:".Length..], out var lesson)) return;
            if (seen.Count == 0 || seen[^1] != lesson) seen.Add(lesson);
        }));
        return seen;
    }

    private sealed class Watch(Action check) : Engine.Component, Engine.IUpdatable
    {
        void Engine.IUpdatable.Update() => check();
    }

    /// <summary>What a tap now would take: the current step's control once it waits for one, or the final popup's button.</summary>
    public static string? Wanted(TestGame game)
    {
        if (game.Shows(PopupName.InteractiveTutorialPopup)) return "Got It";
        var handler = Screen.Handler;
        return handler?.GetCurrentState() switch
        {
            TutDelay pause when pause.canInteract && pause.onTapClickEnable => "Tap to continue",
            TutLine { canInteract: true } line => line.Node.Get<Button>()!.Label,
            TutBox { canInteract: true } box => box.Node.Get<Button>()!.Label,
            TutPowerUp { canInteract: true } slot => slot.Node.Get<Button>()!.Label,
            TutDirection { canInteract: true } direction => direction.Node.Find<Button>()!.Label,
            TutPowerType { canInteract: true } card => card.Node.Find<Button>()!.Label,
            _ => null,
        };
    }

    /// <summary>
    /// Taps what each step asks for, checking that the hand points at it, until the tutorial leaves its screen or
    /// <paramref name="taps"/> taps are made. <paramref name="stray"/> runs before every wanted tap.
    /// </summary>
    public static int Follow(TestGame game, int taps = int.MaxValue, Action<TestGame>? stray = null)
    {
        var made = 0;
        var idle = 0;
        while (made < taps && game.Views.currentView is InteractiveTutorialScreen)
        {
            if (Wanted(game) is not { } target)
            {
                Assert.True(++idle < 60 * 30, $"the tutorial stalled at step {Screen.Handler?.currentIndexNo} of {Screen.currentInstantiatedTutorial}");
                game.Frames();
                continue;
            }
            idle = 0;
            stray?.Invoke(game);
            if (Wanted(game) is not { } still) continue;
            if (still != "Got It" && still != "Tap to continue") HandPointsAt(still);
            game.Do("tap " + still);
            made++;
        }
        return made;
    }

    private static void HandPointsAt(string label)
    {
        var handler = Screen.Handler!;
        Assert.True(handler.handIndicator.ActiveInHierarchy, "no hand shows the way to " + label);
        var state = handler.GetCurrentState()!;
        var hand = handler.handIndicator.WorldCenter;
        var target = state.Node.WorldRect;
        Assert.True(target.Contains(hand), $"the hand is at {hand}, away from {label} at {target}");
    }

    /// <summary>From the profile editor, on to the hub with its Continue.</summary>
    public static void ToHub(TestGame game)
    {
        game.Until(() => game.Views.currentView is EditProfileScreen);
        game.Do("tap Continue");
        game.AtHub();
    }
}
