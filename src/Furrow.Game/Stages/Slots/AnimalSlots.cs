namespace Furrow.Game.Stages;

/// <summary>A slot in which an animal lives: young while it is empty or growing, grown once it is ready.</summary>
public abstract class AnimalSlot(SlotAnimal animal, ProgressBar bar, Vector2 posFarmer) : SLOT_ITEMS_ORIGIN(bar, posFarmer)
{
    public SlotAnimal Animal => animal;

    protected override void ShowGrown()
    {
        base.ShowGrown();
        animal.SetDoneGrowth();
        animal.Swell.Trigger();
    }

    protected override void ShowEmpty() => animal.SetReset();
}

public sealed class SLOT_POULTRY(CharPoultryCtr bird, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(bird, bar, posFarmer);

public sealed class SLOT_CATTLE(CharCattleCtr animal, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(animal, bar, posFarmer);

public sealed class SLOT_SEAFOOD(CharSeafoodCtr creature, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(creature, bar, posFarmer);

public sealed class SLOT_INSPECT(CharInspectCtr insect, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(insect, bar, posFarmer);
