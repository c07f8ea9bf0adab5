/*
 * Drives a nine-option dropdown with simulated taps, drags and keys, and checks where its list
 * opens, what gets chosen and what the rest of the stage sees. xUnit builds a new instance for
 * each test, so the constructor lays out a fresh stage and the recorded choices and neighbour
 * clicks start empty. Tests that read the list call Open first, as its panel and rows are looked
 * up through the open dropdown. Canvas y grows downward while Node.At takes y upward, so a
 * negative y places a node lower.
 */
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Widgets;

public class DropdownTests
{
    /// <summary>
    /// The order matters: tests expect Canada at 1, Mexico at 7 and Norway at 8, and nine options
    /// must exceed the four visible rows for the list to scroll.
    /// </summary>
    private static readonly string[] Countries = ["Brazil", "Canada", "Egypt", "France", "India", "Japan", "Kenya", "Mexico", "Norway"];
    private readonly WidgetStage stage = new();
    private readonly Node neighbour;
    private readonly List<int> chosen = [];
    private int neighbourClicks;

    public DropdownTests()
    {
        stage.Backdrop();
        // Placed 200 below the centre of the 1920-high canvas, this spans y 1100 to 1220, under
        // the dropdown's 900 to 1020, where the opened list covers it.
        neighbour = new Node("neighbour").Sized(600, 120).At(0, -200).With(new Picture { Color = SKColors.Gray }).With(new Button());
        neighbour.Get<Button>()!.OnClick.Subscribe(() => neighbourClicks++);
        stage.Stage.Root.AddChild(neighbour);
        Dropdown = stage.Add(new Node("dropdown").Sized(600, 120).With(new Picture { Color = SKColors.White }),
            new Dropdown { Options = DropdownOption.Of(Countries), MaxVisibleRows = 4 });
        Dropdown.SelectionChanged.Subscribe(chosen.Add);
    }

    private Dropdown Dropdown { get; }

    private static SKPoint Centre(Node node) => node.WorldCenter;

    /// <summary>
    /// Finds a row by its node name; the list must be open, because ListPanel is dereferenced
    /// without a check.
    /// </summary>
    private Node RowOf(string text) => Dropdown.ListPanel!.FindNamed("option:" + text)!;

    /// <summary>
    /// Climbs the parents from the node, which itself counts as inside; a null hit gives false.
    /// </summary>
    private static bool IsInside(Node? node, Node ancestor)
    {
        for (; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    private void Open()
    {
        // The same tap closes an open list, so this must start from a closed one or the next
        // assertion fails.
        stage.Tap(Centre(Dropdown.Node));
        Assert.True(Dropdown.IsOpen);
        stage.Wait(0.2f);
    }

    [Fact]
    public void A_tap_opens_the_list_below_above_its_neighbours_and_an_option_chooses_and_closes()
    {
        Open();
        var panel = Dropdown.ListPanel!.WorldRect;
        Assert.False(Dropdown.OpensUpward);
        Assert.True(panel.Top > Dropdown.Node.WorldRect.Bottom);
        Assert.Equal(600, panel.Width, 1);
        // The list lies over the neighbour, and a tap there reaches the list, not the neighbour.
        var over = new SKPoint(540, neighbour.WorldCenter.Y);
        Assert.True(panel.Contains(over));
        Assert.True(IsInside(stage.Stage.HitTest(over), Dropdown.ListPanel!));

        stage.Tap(Centre(RowOf("Canada")));
        Assert.Equal(1, Dropdown.SelectedIndex);
        Assert.Equal("Canada", Dropdown.Selected!.Text);
        Assert.Equal([1], chosen);
        Assert.False(Dropdown.IsOpen);
        Assert.Equal(0, neighbourClicks);
        stage.Wait(0.2f);
        stage.Tap(Centre(neighbour));
        Assert.Equal(1, neighbourClicks);
    }

    [Fact]
    public void A_tap_outside_or_escape_closes_the_list_unchanged_and_reaches_nothing_else()
    {
        var backs = 0;
        // Counts the Escapes that get past the list to the stage's input; the one that closes the
        // list must not.
        stage.Input.KeyPressed.Subscribe(k => backs += k == Key.Escape ? 1 : 0);
        Open();
        stage.Tap(new SKPoint(540, 100));
        Assert.False(Dropdown.IsOpen);
        stage.Wait(0.2f);
        Assert.Null(stage.Stage.Root.FindNamed("dropdown list"));

        Open();
        stage.Key(Key.Escape);
        Assert.False(Dropdown.IsOpen);
        Assert.Equal(0, backs);

        Open();
        stage.Tap(Centre(Dropdown.Node));
        Assert.False(Dropdown.IsOpen);
        Assert.Empty(chosen);
        Assert.Equal(0, neighbourClicks);
        Assert.Equal(-1, Dropdown.SelectedIndex);
    }

    [Fact]
    public void A_long_list_scrolls_and_a_drag_that_starts_on_an_option_chooses_nothing()
    {
        Open();
        var scroll = Dropdown.ListScroll!;
        Assert.True(scroll.Range().Y > 0);
        var start = Centre(RowOf("Egypt"));
        // Moves up the canvas by 200 in eight steps of 25, so the release ends a scroll and must
        // not choose Egypt.
        stage.Drag(start, start - new SKPoint(0, 200));
        stage.Wait(1);
        Assert.True(Dropdown.IsOpen);
        Assert.Empty(chosen);
        Assert.True(scroll.Normalized > 0.5f, $"scrolled to {scroll.Normalized}");
        stage.Tap(Centre(RowOf("Norway")));
        Assert.Equal(8, Dropdown.SelectedIndex);
    }

    [Fact]
    public void The_list_opens_over_the_control_near_the_bottom_and_shows_the_chosen_option()
    {
        // The control now spans 1780 to 1900, which leaves 20 units beneath it, so the list has to
        // go above.
        Dropdown.Node.At(0, -880);
        // Mexico lies outside the first four rows, so it shows only if opening scrolls to it.
        Dropdown.SelectedIndex = 7;
        stage.Frame();
        Open();
        Assert.True(Dropdown.OpensUpward);
        var panel = Dropdown.ListPanel!.WorldRect;
        Assert.True(panel.Bottom < Dropdown.Node.WorldRect.Top);
        var row = RowOf("Mexico").WorldRect;
        Assert.True(row.Top >= panel.Top && row.Bottom <= panel.Bottom, "the chosen option is scrolled into view");
    }

    [Fact]
    public void The_caption_follows_the_choice_and_bad_indices_are_refused()
    {
        var caption = new Label();
        var icon = new Picture();
        var iconNode = new Node("icon").With(icon);
        Dropdown.Node.With(new Node("caption").With(caption), iconNode);
        var flag = Sprite.Record(30, 20, c => c.Clear(SKColors.Red));
        Dropdown.Caption = caption;
        Dropdown.CaptionIcon = icon;
        Dropdown.Placeholder = "Choose a country";
        Dropdown.Options = [new DropdownOption("Canada", flag), new DropdownOption("Kenya")];
        Assert.Equal("Choose a country", caption.Text);
        Dropdown.SelectedIndex = 0;
        Assert.Equal("Canada", caption.Text);
        Assert.Same(flag, icon.Sprite);
        Dropdown.SelectedIndex = 1;
        Assert.False(iconNode.ActiveSelf);
        Assert.Throws<ArgumentOutOfRangeException>(() => Dropdown.SelectedIndex = 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => Dropdown.SelectedIndex = -2);
        Dropdown.Options = DropdownOption.Of("Only");
        Assert.Equal(-1, Dropdown.SelectedIndex);
        // Choices set from code are reported too, as is the fall back to -1 when index 1 has no
        // option in the one-item list. The refused indices, and the Options swap made with nothing
        // chosen, add no entry.
        Assert.Equal([0, 1, -1], chosen);
    }
}
