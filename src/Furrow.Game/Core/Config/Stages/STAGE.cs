using Newtonsoft.Json;

namespace Furrow.Game.Core;

/// <summary>The configuration of one stage.</summary>
public abstract class STAGE
{
    /// <summary>The big upgrades, under the keys Item0, Item1 and so on.</summary>
    [JsonProperty(Order = 1)]
    public Dictionary<string, UpgradeItem> ItemForUpgrade = [];

    public abstract BaseValueIndex Values();

    /// <summary>In the order of their keys' numbers, not of the document.</summary>
    public List<UpgradeItem> GetUpgradeItem() =>
        [.. Enumerable.Range(0, ItemForUpgrade.Count).Select(row => ItemForUpgrade[strTx.ItemKey.With(row)])];
}

public abstract class STAGE<TValues> : STAGE where TValues : BaseValueIndex, new()
{
    public TValues BaseValueIndex = new();

    public override BaseValueIndex Values() => BaseValueIndex;
}

public sealed class STAGE_0 : STAGE<BaseValueIndex_Stage_0>;

public sealed class STAGE_1 : STAGE<BaseValueIndex_Stage_1>;

public sealed class STAGE_2 : STAGE<BaseValueIndex_Stage_2>;

public sealed class STAGE_3 : STAGE<BaseValueIndex_Stage_3>;

public sealed class STAGE_4 : STAGE<BaseValueIndex_Stage_4>;

public sealed class STAGE_5 : STAGE<BaseValueIndex_Stage_5>;
