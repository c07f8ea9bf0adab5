using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>
/// The first scene: the logo, shown from the first frame while the back end starts. When the logo has had its time
/// and the back end answers, the main scene loads beneath it and the logo fades away. A back end that cannot start
/// leaves its reason on the logo, with a way to quit.
/// </summary>
public sealed partial class SplashScreen : Component
{
    private const float FadeSeconds = 0.35f;

    /// <summary>The logo surface.</summary>
    public Canvas splashCanvas = null!;

    /// <summary>Seconds of game time the logo shows at least.</summary>
    public float logoWaitTime = StartupTuning.LogoSeconds;

    /// <summary>Ends with the back end's base address; empty keeps the built-in one.</summary>
    public required Task<string> backend;

    /// <summary>Loads the main scene for the base address.</summary>
    public required Action<string> loadMainScene;

    /// <summary>Closes the game, from the failure card.</summary>
    public required Action quit;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        splashCanvas = Node.Get<Canvas>() ?? Node.Add<Canvas>();
        splashCanvas.Enabled = true;
        Node.AddChild(BuildLogo());
    }

    /// <inheritdoc />
    protected override void Start() => StartRoutine(LoadMainScene());

    private IEnumerator LoadMainScene()
    {
        yield return Wait.Seconds(logoWaitTime);
        yield return Wait.Until(() => backend.IsCompleted);
        if (!backend.IsCompletedSuccessfully)
        {
            ShowFailure(ReasonOf(backend.Exception));
            yield break;
        }
        loadMainScene(backend.Result);
        var group = Node.Children[0].Get<Group>()!;
        var elapsed = 0f;
        while (elapsed < FadeSeconds)
        {
            group.Alpha = 1 - elapsed / FadeSeconds;
            yield return null;
            elapsed += Stage.Time.Delta;
        }
        Node.Destroy();
    }

    private static string ReasonOf(AggregateException? error) =>
        error?.InnerException?.Message is { Length: > 0 } message ? message : StartupTexts.ServerDidNotStart;
}
