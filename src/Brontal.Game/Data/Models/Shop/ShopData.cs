/*
 * Holds a purchase's row and time, which change only through Init, whether on buying, loading,
 * restamping or clearing.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One purchase in the shop.</summary>
public sealed class ShopData : DataBase<ulong>
{
    /// <summary>The Shop row that was bought.</summary>
    public int tableId { get; private set; }

    /// <summary>
    /// Decides whether the purchase still counts towards a daily limit.
    /// </summary>
    public DateTime buyTime { get; private set; }

    public void Init(int id, DateTime dateTime)
    {
        tableId = id;
        buyTime = dateTime;
    }

    /// <summary>
    /// The property names are the JSON keys, so renaming one breaks reading existing saves.
    /// </summary>
    protected override void UpdateData(JsonObject jsonData) =>
        Init(jsonData.GetInt(nameof(tableId)), jsonData.GetMoment(nameof(buyTime)));

    protected internal override void CheckPossible() => Possible.Moment(buyTime, nameof(buyTime));

    protected override void ClearData() => Init(0, default);
}
