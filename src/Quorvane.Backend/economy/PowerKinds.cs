/*
 * Defines the range of valid power-up kinds, from DestroyBox to BoxShield.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Economy;

/// <summary>The nine power-up kinds in wallet order.</summary>
internal static class PowerKinds
{
    /// <summary>
    /// Range takes a count second, so BoxShield fits only while DestroyBox is 1.
    /// </summary>
    public static IReadOnlyList<PowerTypes> All { get; } =
        Enumerable.Range((int)PowerTypes.DestroyBox, (int)PowerTypes.BoxShield).Select(i => (PowerTypes)i).ToArray();

    public static bool IsPower(int value) => value >= (int)PowerTypes.DestroyBox && value <= (int)PowerTypes.BoxShield;
}
