using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>What the how-to-play pages and the first-time pages share: the row of pictures, its slides and the page lock.</summary>
public abstract class TutorialPages : Screen
{
    public int currentPage;
    public int pageCount;
    public List<Translate> childTranslate = [];
    public Button[] swipeButtons = [];
    public float waitTime;
    public IReadOnlyList<HowToPlayContainer> howToPlayElenebts = HowToPlayPages.All;
    public List<Node> elementRect = [];
    public Node tutorialElementParent = null!;
    public Func<Node> imageTemplate = null!;
    public Label dialogText = null!;

    /// <summary>Builds the pages at the first showing and puts them back at every later one; the first message shows.</summary>
    protected void PreparePages()
    {
        if (elementRect.Count == 0) BuildPages();
        else ResetPages();
        if (howToPlayElenebts.Count > 0) dialogText.Text = howToPlayElenebts[0].message;
    }

    /// <summary>Slides the row one page in <paramref name="direction"/>, when <paramref name="page"/> is a page, and shows its message.</summary>
    protected void Slide(int page, int direction, bool setForward)
    {
        var outside = page < 0 || page > pageCount - 1;
        if (outside) currentPage = page < 0 ? 0 : Math.Max(0, pageCount - 1);
        swipeButtons[0].Interactable = currentPage > 0;
        if (setForward) swipeButtons[1].Interactable = currentPage < pageCount - 1;
        if (outside) return;
        if (direction is 1 or -1)
        {
            foreach (var slide in childTranslate)
            {
                var at = slide.Node.Position;
                slide.fromPosition = new Vector3(at, 0);
                slide.toPosition = slide.finalPosition = new Vector3(at.X - direction * slide.Node.SizeDelta.X, 0, 0);
                slide.StartAnimate();
            }
        }
        dialogText.Text = howToPlayElenebts[page].message;
    }

    /// <summary>Both page buttons rest while a slide runs.</summary>
    protected IEnumerator LockButtons()
    {
        foreach (var button in swipeButtons) button.Enabled = false;
        yield return Wait.Seconds(waitTime);
        foreach (var button in swipeButtons) button.Enabled = true;
    }

    private void BuildPages()
    {
        for (var i = 0; i < howToPlayElenebts.Count; i++)
        {
            var page = imageTemplate();
            page.Get<Engine.Drawing.Picture>()!.Sprite = howToPlayElenebts[i].image;
            tutorialElementParent.AddChild(page);
            page.Position = new Vector2(i * page.SizeDelta.X, 0);
            elementRect.Add(page);
        }
        childTranslate = [.. tutorialElementParent.Children.Select(child => child.Get<Translate>()).OfType<Translate>()];
        waitTime = childTranslate.Count > 0 ? childTranslate[0].duration : 0;
        pageCount = tutorialElementParent.Children.Count;
    }

    /// <summary>Puts every page back in its place, page 0 in view.</summary>
    protected void ResetPages()
    {
        for (var i = 0; i < elementRect.Count; i++)
        {
            var page = elementRect[i];
            var at = new Vector3(i * page.SizeDelta.X, 0, 0);
            page.Position = new Vector2(at.X, 0);
            if (page.Get<Translate>() is { } slide)
            {
                slide.StopAnimate();
                slide.fromPosition = slide.toPosition = slide.finalPosition = at;
            }
        }
    }
}
