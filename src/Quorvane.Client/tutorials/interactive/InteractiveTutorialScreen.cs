using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

/// <summary>Hosts one interactive lesson at a time and switches along their chain.</summary>
public sealed partial class InteractiveTutorialScreen : Screen
{
    static InteractiveTutorialScreen() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one created.</summary>
    public static InteractiveTutorialScreen? instance { get; private set; }

    public TutorialTypes tutorialTypes = Lessons.Templates();
    public Node? currentInstantiatedTutorial;
    public Node? Body;

    /// <summary>The lesson to start at the next show; the opener sets it before showing the screen.</summary>
    public Tutorialtypes currentTutorial = Tutorialtypes.Introduction;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        base.OnCreate();
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        ChangeTutorial(currentTutorial);
        MainMenuScreen.instance?.HideBottomBarMenu();
        SoundManager.instance?.PlayTutorialBackgroundMusic();
        BackButtonFunction.instance?.Hold(this);
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        DestroyLastTutorial();
        BackButtonFunction.instance?.Let(this);
    }

    /// <summary>Replaces the live lesson by the one of <paramref name="type"/>; a broken link leaves the screen.</summary>
    public void ChangeTutorial(Tutorialtypes type)
    {
        if (!tutorialTypes.TryGetValue(type, out var template))
        {
            if (MainMenuScreen.instance is { } hub) hub.ChangeTutorialState();
            else Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
            Log.Error("invalid tutorial");
            Back();
            return;
        }
        DestroyLastTutorial();
        var lesson = template();
        (Body ?? Node).AddChild(lesson);
        currentInstantiatedTutorial = lesson;
        lesson.SetActive(true);
    }

    /// <summary>Destroys the live lesson, when there is one.</summary>
    public void DestroyLastTutorial()
    {
        currentInstantiatedTutorial?.Destroy();
        currentInstantiatedTutorial = null;
    }

    /// <summary>The live lesson's runner, if one is shown.</summary>
    public IntTutorialHandler? Handler => currentInstantiatedTutorial?.Get<IntTutorialHandler>();
}
