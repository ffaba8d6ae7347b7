// A chip of the sic-bo table: what the scripts note on it. The host only carries the values.
using Vorlane.Engine;

namespace Vorlane.Games.DiceTable;

/// <summary>The scripts' record on a chip object.</summary>
public sealed class SaiBao_Coin : Component
{
    [Field] public int CoinType { get; set; }

    [Field] public int PlayerPos { get; set; }

    [Field] public string TableName { get; set; } = "";
}
