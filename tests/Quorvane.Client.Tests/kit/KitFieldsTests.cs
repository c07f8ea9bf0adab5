/*
 * Drives the kit's text field, dropdown and scroll list through real pointer, wheel and key input
 * on a stage without a window. Place adds a control to the stage, and Tap and Drag feed input
 * while Frame ticks time. Input and animation need frames to take effect, so the tests run some
 * before they check a result. Each test gets its own stage from the constructor.
 */
using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tests.Kit;

public class KitFieldsTests
{
    private readonly Stage stage = new(new Vector2(1080, 2160));

    public KitFieldsTests()
    {
        KitFonts.Register(stage);
        // Stage faults are rethrown, so an error inside a control fails the test instead of
        // passing unnoticed.
        stage.Fault += (error, where) => throw new InvalidOperationException($"{where} failed", error);
        stage.Root.AddChild(new Node("ground").Stretch().With(new Picture { Color = SKColors.Black }));
    }

    /// <summary>
    /// Runs one frame before returning, so that callers can read the node's size and centre from a
    /// finished layout.
    /// </summary>
    private Node Place(Node node, float y)
    {
        stage.Root.AddChild(node.Anchor(0.5f, 1).At(0, -y));
        Frame();
        return node;
    }

    private void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) stage.Tick(1 / 60f);
    }

    /// <summary>
    /// Press and release fall in separate frames, as they would for a real finger, and the last
    /// frame lets the click's effect settle before the caller checks it.
    /// </summary>
    private void Tap(SKPoint at)
    {
        stage.Input.PointerMove(at.X, at.Y);
        stage.Input.PointerDown(at.X, at.Y);
        Frame();
        stage.Input.PointerUp(at.X, at.Y);
        Frame();
    }

    /// <summary>
    /// Moves in six equal steps with a frame after each, so the control sees a continuous gesture
    /// rather than one jump. A drag of 250 units advances by about 42 per frame.
    /// </summary>
    private void Drag(SKPoint from, SKPoint to)
    {
        stage.Input.PointerDown(from.X, from.Y);
        Frame();
        for (var i = 1; i <= 6; i++)
        {
            stage.Input.PointerMove(from.X + (to.X - from.X) * i / 6, from.Y + (to.Y - from.Y) * i / 6);
            Frame();
        }
        stage.Input.PointerUp(to.X, to.Y);
        Frame();
    }

    /// <summary>
    /// Single throws when no live button, or more than one, carries the label, so a test can't tap
    /// the wrong control by accident.
    /// </summary>
    private Button ButtonLabelled(string label) => stage.Root.FindAll<Button>().Single(b => b.Label == label && b.IsLive);

    [Fact]
    public void A_field_lights_its_ring_while_focused_and_takes_what_is_typed()
    {
        var node = Place(UI.Kit.TextField("Enter your name", 900, out var field), 200);
        var ring = node.FindNamed("focus ring")!.Get<Picture>()!;
        Assert.True(node.Size.Y >= UI.Kit.Target, "a field is a full tap target");
        Tap(node.WorldCenter);
        stage.Input.Text("Mika <b>");
        // Twenty frames are a third of a second, which gives the ring time to finish fading before
        // its alpha is compared.
        Frame(20);
        Assert.Equal("Mika <b>", field.Text);
        Assert.Equal(1, ring.Alpha, 2);
        stage.Input.KeyDown(Key.Escape);
        Frame(20);
        Assert.False(field.IsFocused);
        Assert.Equal(0, ring.Alpha, 2);
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWW")]
    [InlineData("Mika")]
    public void A_name_of_the_longest_kept_length_shows_whole_in_the_profile_editor_field(string name)
    {
        // The editor's field: 580 wide, with the longest name the back end keeps.
        var node = Place(UI.Kit.TextField("Your name", 580, out var field), 200);
        // The limit is set before typing, and the text is compared in full, so a limit shorter
        // than the name would fail the test. Sixteen capital W letters are the wide case for the
        // 580 unit field.
        field.MaxLength = Quorvane.Client.Account.AccountTuning.NameMaxLength;
        Tap(node.WorldCenter);
        stage.Input.Text(name);
        Frame(5);
        Assert.Equal(name, field.Text);
        // Nothing scrolled out of sight: the caret at the end stands at the start of the scroll.
        Assert.Equal(0, field.ScrollOffset);
    }

    [Fact]
    public void The_country_dropdown_opens_marks_the_choice_and_closes_on_a_pick()
    {
        var node = Place(UI.Kit.Dropdown(UI.Kit.CountryOptions(), 900, out var dropdown, "Choose your country"), 400);
        var caption = node.FindNamed("caption")!.Get<Label>()!;
        Assert.Equal("Choose your country", caption.Text);
        Tap(ButtonLabelled("Choose your country").Node.WorldCenter);
        Frame(20);
        Assert.True(dropdown.IsOpen);
        Assert.True(dropdown.ListScroll!.Range().Y > 0, "sixty countries do not fit at once");

        var third = dropdown.Options[2].Text;
        Tap(ButtonLabelled(third).Node.WorldCenter);
        Assert.Equal(third, dropdown.Selected!.Text);
        Assert.Equal(third, caption.Text);
        Assert.True(node.FindNamed("icon")!.ActiveSelf, "the flag shows beside the name");
        Frame(20);
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, node.FindNamed("chevron")!.Rotation, 1);

        // Opens the list again to check that the chosen row carries a check mark and that its
        // centre lies inside the panel, so the player sees the current choice without scrolling.
        Tap(node.WorldCenter);
        Frame(20);
        var chosen = dropdown.ListPanel!.FindNamed("option:" + third)!;
        Assert.NotNull(chosen.FindNamed("Check"));
        Assert.InRange(chosen.WorldCenter.Y, dropdown.ListPanel.WorldRect.Top, dropdown.ListPanel.WorldRect.Bottom);
    }

    [Fact]
    public void A_scroll_list_of_buttons_scrolls_by_drag_and_wheel_without_clicking_and_rests_in_range()
    {
        var clicks = new List<string>();
        var node = Place(UI.Kit.ScrollList(900, 600, out var content), 300);
        foreach (var name in new[] { "One", "Two", "Three", "Four", "Five", "Six", "Seven" })
            content.AddChild(UI.Kit.Button(name, Tone.Second, () => clicks.Add(name), 900, 130));
        Frame();
        var scroll = node.Find<ScrollView>()!;
        var range = scroll.Range().Y;
        Assert.True(range > 0);
        Assert.True(content.Children[0].Size.X < 900, "rows leave room to grow when hovered");

        // The drag starts on a button on purpose: once the pointer has moved far enough to scroll,
        // its release must not count as a click. The content need only move 150 of the 250 units,
        // which leaves room for a distance lost before scrolling begins.
        var start = ButtonLabelled("Two").Node.WorldCenter;
        Drag(start, start - new SKPoint(0, 250));
        Assert.Empty(clicks);
        Assert.True(content.Position.Y > 150);

        // The wheel acts on what lies under the pointer, so the pointer goes over the list first;
        // 540 is the middle of the 1080 wide stage.
        stage.Input.PointerMove(540, node.WorldCenter.Y);
        for (var i = 0; i < 10; i++) stage.Input.Wheel(0, -1);
        // Ten wheel steps aim beyond the end, and two seconds of frames let any overshoot settle
        // exactly on the end of the range.
        Frame(120);
        Assert.Equal(range, content.Position.Y, 1);
        // Only after scrolling is the last row at a place where it can be tapped. The list of
        // clicks must then hold that single name, which also shows that no earlier gesture
        // clicked.
        Tap(ButtonLabelled("Seven").Node.WorldCenter);
        Assert.Equal(["Seven"], clicks);
    }
}
