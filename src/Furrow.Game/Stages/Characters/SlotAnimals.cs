namespace Furrow.Game.Stages;

// The four families of slot animal share everything but what stands here.

/// <summary>Young and grown birds are two rigs, each with all four species as skins.</summary>
public sealed class CharPoultryCtr : SlotAnimal
{
    public const string YoungRig = "poultry_young";
    public const string GrownRig = "poultry_grown";

    public override void SetReset() => Figure.ChangeRig(Art.Rig(YoungRig));

    public override void SetDoneGrowth() => Figure.ChangeRig(Art.Rig(GrownRig));
}

public sealed class CharCattleCtr : SlotAnimal;

public sealed class CharSeafoodCtr : SlotAnimal;

public sealed class CharInspectCtr : SlotAnimal
{
    protected override bool HasTrick => false;
}
