using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>The tutorial presets in the list's order: the rules first, then every power.</summary>
public static class TutorialPresets
{
    private static BoardLayout[]? all;

    public static IReadOnlyList<BoardLayout> All => all ??=
    [
        new() { tutorialType = PowerTypes.none, tutorialName = "How to Play", powerupIcon = Icons.Get(Icon.QuestionCard), gridSize = (3, 3) },
        .. Enum.GetValues<PowerTypes>().Where(type => type != PowerTypes.none).Select(Power),
    ];

    private static BoardLayout Power(PowerTypes type) => new()
    {
        tutorialType = type,
        tutorialName = Names.GetByType(type)?.powerName ?? type.ToString(),
        powerupIcon = PowerArtTable.IconOf(type) is { } icon ? Icons.Get(icon) : null,
        gridSize = (3, 3),
        userPowers = [type],
    };

    private static readonly PowerElements_Scriptable Names = PowerCatalogue.Make();
}
