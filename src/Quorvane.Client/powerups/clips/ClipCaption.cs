using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Powerups;

/// <summary>Keeps a label on the caption of the clip's moment.</summary>
internal sealed class ClipCaption(PowerClipPlayer player) : Component, IUpdatable
{
    private Label? label;

    void IUpdatable.Update()
    {
        label ??= Node.Get<Label>();
        if (label is not null) label.Text = player.caption;
    }
}
