namespace Furrow.Game.Stages;

/// <summary>A slot that a new customer could order from.</summary>
public readonly record struct GROUP_INFO(ItemType _itemType, SLOT_ITEMS_ORIGIN _slotItem, int _idSlotItem);
