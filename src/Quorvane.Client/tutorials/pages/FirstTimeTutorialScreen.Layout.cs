/*
 * Builds the shared pages plus a Skip button, and a hidden offer that SkipHowToPlayTutorial
 * reveals to new players.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

public sealed partial class FirstTimeTutorialScreen
{
    protected override Node Build()
    {
        var content = PagesLayout.Build("How to Play", this, out var back, out var forward);
        // Taken before the offer is added, while the pages are still the last child.
        var pages = content.Children[^1];
        howToPlayCanvasGroup = pages.Add(new Group());
        pages.With(Kit.Button("Skip", Tone.Second, () => SkipHowToPlayTutorial(true), 250, 120, 44).Anchor(1, 1).At(-60, -70).Out(out backButtonObject));
        content.With(new Node("offer").Stretch().With(
            Kit.Mascot(LessonTemplate.Guide, 520, tappable: false).Anchor(0.5f, 1).At(0, -520).Out(out backgroundImage).Inactive(),
            Kit.Button("Next", Tone.Go, NextButton, 460, 150).Anchor(0.5f, 1).At(0, -1600).Out(out nextButtonObject).Inactive())
            .Do(offer => powerupIntroCanvasGroup = offer.Add(new Group())));
        // Back comes first: Show disables index 0 because page 0 has nothing before it.
        swipeButtons = [back, forward];
        return content;
    }
}
