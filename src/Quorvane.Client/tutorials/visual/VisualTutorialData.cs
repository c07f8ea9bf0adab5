/*
 * Holds the contents of the picture tutorial's cards and gathers them from two sources. Powers
 * walks the art records, looks up each power's texts in the catalogue by type, and joins both into
 * one VisualTutorialData. VisualTutorialScreen then makes one card node per entry, and
 * TutorialElement copies the entry's values into that card.
 */
using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>One card of the picture tutorial.</summary>
public sealed record VisualTutorialData
{
    /// <summary>
    /// Its text form also becomes the name of the card's node.
    /// </summary>
    public PowerTypes tutorialType { get; init; }
    public string tutorialName { get; init; } = "";
    public string powerDescription { get; init; } = "";
    public Sprite? avatarSprite { get; init; }
    public Sprite? powerIcon { get; init; }
    public Sprite? background { get; init; }
    public Sprite? headerBackground { get; init; }
    public Sprite? backgroundPowerup { get; init; }
    public SKColor titleColor { get; init; } = SKColors.White;
}

/// <summary>The cards of the picture tutorial, one per power, in type order.</summary>
public sealed class VisualTutorialScriptable
{
    /// <summary>
    /// The order here is the paging order: entry i is placed i card widths along the strip.
    /// </summary>
    public List<VisualTutorialData> visualTutorialData = [];

    /// <summary>The game's cards, from the power catalogue and the powers' art.</summary>
    public static VisualTutorialScriptable Powers()
    {
        var catalogue = PowerCatalogue.Make();
        var cards = new VisualTutorialScriptable();
        foreach (var record in PowerArtTable.Records)
        {
            // A power without a catalogue entry still gets its card, with empty name and
            // description; one without an icon gets a null powerIcon.
            var entry = catalogue.GetByType(record.powerTypeRef);
            var family = PowerArtTable.FamilyOf(record.powerTypeRef);
            cards.visualTutorialData.Add(new VisualTutorialData
            {
                tutorialType = record.powerTypeRef,
                tutorialName = entry?.powerName ?? "",
                powerDescription = entry?.powerDescription ?? "",
                avatarSprite = record.powerInfoCharacterImg,
                powerIcon = PowerArtTable.IconOf(record.powerTypeRef) is { } icon ? Icons.Get(icon) : null,
                background = record.background,
                headerBackground = record.nameBox,
                backgroundPowerup = record.powerImageBg,
                titleColor = family.Line,
            });
        }
        return cards;
    }
}
