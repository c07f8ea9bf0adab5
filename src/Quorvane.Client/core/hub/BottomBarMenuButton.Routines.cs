using System.Collections;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class BottomBarMenuButton
{
    private IEnumerator BottomBarButtons() => Steps(_ => SetOffsets(RaisedMin, RaisedMax));

    private IEnumerator ShowMenuButtonNames() => Steps(f => btnNameObject.Position = Toward(btnNameObject.Position, selectedButtonNamePosition, f));

    private IEnumerator ChangeSelectedButtonIconPosition() => Steps(f =>
    {
        icon.Position = Toward(icon.Position, _selectedButtonIconPosition, f);
        icon.Scale = Toward(icon.Scale, new Vector2(1.3f), f);
    });

    private IEnumerator ScaleDownBottomBarButtons() => Steps(_ => SetOffsets(Vector2.Zero, Vector2.Zero));

    private IEnumerator HideMenuButtonNames() => Steps(f => btnNameObject.Position = Toward(btnNameObject.Position, deselectedButtonNamePosition, f));

    private IEnumerator ChangeDeselectedButtonIconPosition() => Steps(f =>
    {
        icon.Position = Toward(icon.Position, _deselectedButtonIconPosition, f);
        icon.Scale = Toward(icon.Scale, Vector2.One, f);
    });

    // One step a frame over the animation's length, each moving the share elapsed / length of the way that is left;
    // the last step comes close to the target and nothing snaps it there.
    private IEnumerator Steps(Action<float> step)
    {
        for (var elapsed = 0f; elapsed < buttonAnimationDuration;)
        {
            step(Math.Clamp(elapsed / buttonAnimationDuration, 0, 1));
            elapsed += Stage.Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }

    private static Vector2 Toward(Vector2 value, Vector2 target, float fraction) => value + (target - value) * fraction;
}
