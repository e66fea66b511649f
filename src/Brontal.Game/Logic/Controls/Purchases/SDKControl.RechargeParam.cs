using System.Globalization;

namespace VodoRizi.Runtime;

public sealed partial class SDKControl
{
    /// <summary>One order for real money; it comes back to its requester when the store has confirmed the payment.</summary>
    public sealed class RechargeParam
    {
        public RechargeParam(Tab_Shop row, int otherId = 0) : this(row, otherId, GameEntry.Model.Get<ShopModel>().NewId())
        {
        }

        internal RechargeParam(Tab_Shop row, int otherId, ulong id)
        {
            shopTable = row;
            otherTableId = otherId;
            orderID = id;
            adjustOrderID = string.Create(CultureInfo.InvariantCulture, $"{Device.UniqueId}_{orderID}_{row.Id}_{row.Count}");
        }

        public Tab_Shop shopTable { get; }

        /// <summary>The store's id of the order, and that of its purchase record: the time of the request in ticks.</summary>
        public ulong orderID { get; }

        /// <summary>The id under which the sale is reported.</summary>
        public string adjustOrderID { get; }

        /// <summary>The record outside the shop that the order is for, such as a refit; 0 for the shop's own rows.</summary>
        public int otherTableId { get; }
    }
}
