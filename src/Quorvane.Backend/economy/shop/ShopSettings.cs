namespace Quorvane.Backend.Economy.Shop;

/// <summary>The shop. An empty <see cref="Rows"/> is the shipped <see cref="ShopTables.Rows"/>.</summary>
public sealed class ShopSettings
{
    /// <summary>Rows a tab may hold, which is also the largest page.</summary>
    public int RowsPerTab { get; set; } = 10;

    /// <summary>The most units one purchase may buy.</summary>
    public int MaxQuantity { get; set; } = 10;

    public List<StoreRow> Rows { get; set; } = [];

    public IReadOnlyList<StoreRow> RowTable() => Rows.Count > 0 ? Rows : ShopTables.Rows;
}

/// <summary>
/// One listing. A coin pack (item type 1) gives <see cref="EarnAmount"/> coins a unit for gems; a power-up (item type
/// 3) gives one <see cref="PowerupType"/> a unit, for coins or gems, and offers <see cref="EarnAmount"/> units first.
/// A price of 0 is not offered.
/// </summary>
public sealed class StoreRow
{
    /// <summary>The listing's id, stable across releases: purchases name it.</summary>
    public string Id { get; set; } = "";

    public int ItemType { get; set; }
    public int PowerupType { get; set; }
    public int EarnAmount { get; set; }
    public int CoinPrice { get; set; }
    public int GemPrice { get; set; }
}
