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
