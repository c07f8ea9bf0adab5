using Quorvane.Client.Board.Theme;
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>One player's card on the matchmaking screen: flag, picture, name, fee and the loadout's slots.</summary>
public sealed class MatchmakingElementData
{
    public Picture countryImageRef = null!, userProfileImageRef = null!;
    public Label userNameRef = null!, entryFeesRef = null!;
    public List<Node> powerSelectionSlots = [];

    /// <summary>Hides the slots.</summary>
    public void Reset()
    {
        foreach (var slot in powerSelectionSlots) slot.SetActive(false);
    }

    /// <summary>Shows the loadout in its slots, an empty slot for the rest; a type outside the catalogue leaves its slot empty.</summary>
    public void ShowLoadout(List<Powerup> powers)
    {
        for (var i = 0; i < powerSelectionSlots.Count; i++)
        {
            var slot = powerSelectionSlots[i];
            slot.SetActive(true);
            foreach (var child in slot.Children) child.Destroy();
            var type = i < powers.Count ? powers[i].powerupType : PowerTypes.none;
            if (type != PowerTypes.none && Enum.IsDefined(type)) slot.AddChild(Kit.Icon(GameTheme.PowerIcon(type), 96));
        }
    }
}
