using System.Numerics;
using Quorvane.Engine.Drawing;

namespace Quorvane.Engine.Widgets;

/// <summary>
/// A control that shows the chosen option and, when tapped, opens a list of all options above the screen's
/// other content: beneath the control, or over it when there is no room below. A tap on an option chooses it and
/// closes the list; a tap elsewhere or Escape closes it unchanged. Long lists scroll. The control's node needs a
/// graphic to be hit; its <see cref="Button"/> (added when missing) opens the list, so the look of hover and
/// press is the button's.
/// </summary>
public sealed partial class Dropdown : Component
{
    private DropdownOption[] options = [];
    private int selected = -1;
    private Button? button;

    /// <summary>The choices, in the order shown. Setting them closes the list and keeps the index if it still fits.</summary>
    public IReadOnlyList<DropdownOption> Options
    {
        get => options;
        set
        {
            Close();
            options = [.. value];
            if (selected >= options.Length) SelectedIndex = -1;
            else ShowSelected();
        }
    }

    /// <summary>The index of the chosen option, or -1 for none. Setting it raises <see cref="SelectionChanged"/> when it changes.</summary>
    public int SelectedIndex
    {
        get => selected;
        set
        {
            if (value < -1 || value >= options.Length)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"An index of the {options.Length} options, or -1.");
            if (selected == value) return;
            selected = value;
            ShowSelected();
            SelectionChanged.Raise(value);
        }
    }

    /// <summary>The chosen option, or null.</summary>
    public DropdownOption? Selected => selected >= 0 ? options[selected] : null;

    /// <summary>Raised with the new index when the choice changes.</summary>
    public GameEvent<int> SelectionChanged { get; private set; } = new();

    /// <summary>Raised with true when the list opens and false when it closes.</summary>
    public GameEvent<bool> OpenChanged { get; private set; } = new();

    /// <summary>The label that shows the chosen option's text, or <see cref="Placeholder"/> when there is none.</summary>
    public Label? Caption { get; set; }

    /// <summary>The picture that shows the chosen option's icon; its node is hidden when the option has none.</summary>
    public Picture? CaptionIcon { get; set; }

    /// <summary>What the caption says while nothing is chosen.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Makes the node of one option: the option, its index, and whether it is the chosen one.</summary>
    /// <remarks>A <see cref="Button"/> on the node (added when missing) chooses the option.</remarks>
    public Func<DropdownOption, int, bool, Node>? RowTemplate { get; set; }

    /// <summary>Makes the card behind the list, given its size in units.</summary>
    public Func<Vector2, Node>? PanelTemplate { get; set; }

    /// <summary>The height of one option, in units.</summary>
    public float RowHeight { get; set; } = 110;

    /// <summary>Space between options, in units.</summary>
    public float RowSpacing { get; set; } = 6;

    /// <summary>The most options shown at once; more scroll.</summary>
    public int MaxVisibleRows { get; set; } = 5;

    /// <summary>Inner margin of the list's card, in units.</summary>
    public float ListPadding { get; set; } = 14;

    /// <summary>Space between the control and its list, in units.</summary>
    public float ListGap { get; set; } = 12;

    /// <summary>How far above the layer the control is in the list is drawn.</summary>
    public int OrderLift { get; set; } = 5;

    /// <summary>Whether the list is open.</summary>
    public bool IsOpen => layer is not null;

    /// <summary>Whether the open list was placed above the control for want of room below.</summary>
    public bool OpensUpward { get; private set; }

    /// <summary>The card of the open list, or null while closed.</summary>
    public Node? ListPanel { get; private set; }

    /// <summary>The scroll view of the open list, or null while closed.</summary>
    public ScrollView? ListScroll { get; private set; }

    /// <summary>Opens the list when closed, else closes it.</summary>
    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    /// <inheritdoc />
    protected override void OnCreate()
    {
        button = Node.Get<Button>() ?? Node.Add(new Button());
        button.OnClick.Subscribe(Toggle);
        ShowSelected();
    }

    /// <inheritdoc />
    protected override void OnDisable() => Close();

    /// <inheritdoc />
    protected override void OnDestroy() => button?.OnClick.Unsubscribe(Toggle);

    /// <inheritdoc />
    public override Component Clone()
    {
        var copy = (Dropdown)base.Clone();
        copy.button = null;
        copy.layer = null;
        copy.ListPanel = null;
        copy.ListScroll = null;
        copy.SelectionChanged = new();
        copy.OpenChanged = new();
        return copy;
    }

    private void Choose(int index)
    {
        SelectedIndex = index;
        Close();
    }

    private void ShowSelected()
    {
        var option = Selected;
        if (Caption is { } caption) caption.Text = option?.Text ?? Placeholder;
        if (CaptionIcon is { } icon)
        {
            icon.Sprite = option?.Icon;
            icon.Node?.SetActive(option?.Icon is not null);
        }
    }
}
