/*
 * Builds the dialog that offers a tour of the power-ups, with its No and Yes buttons wired to
 * OnClickNo and OnClickYes.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

public sealed partial class PowerupIntroductionPopup
{
    protected override Node Build() => Kit.Dialog("Power-ups", null,
        Kit.Mascot(LessonTemplate.Guide, 260, tappable: false),
        Kit.Body("Shall I show you what each power-up does?"),
        Kit.Row(40, Kit.Button("No", UI.Tone.Second, OnClickNo, 340, 140), Kit.Button("Yes", UI.Tone.Go, OnClickYes, 340, 140)));
}
