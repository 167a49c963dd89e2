namespace Furrow.Game.Stages;

// The four slots in which an animal lives differ only in the kind of animal.

public sealed class SLOT_POULTRY(CharPoultryCtr bird, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(bird, bar, posFarmer);

public sealed class SLOT_CATTLE(CharCattleCtr animal, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(animal, bar, posFarmer);

public sealed class SLOT_SEAFOOD(CharSeafoodCtr creature, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(creature, bar, posFarmer);

public sealed class SLOT_INSPECT(CharInspectCtr insect, ProgressBar bar, Vector2 posFarmer) : AnimalSlot(insect, bar, posFarmer);
