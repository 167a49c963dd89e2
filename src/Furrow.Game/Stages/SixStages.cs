namespace Furrow.Game.Stages;

// The six stages share everything but what stands here.

/// <summary>Crops. Farmers walk straight to the beds, and the bed whose box is open lights up.</summary>
public sealed class Stage0_Ctr() : STAGES_ORIGIN([0.2f, 0, -0.2f])
{
    public override Vector2? GetPosFirst() => null;

    public override void SetHilightSlot(ItemType tp)
    {
        foreach (var row in Rows)
        {
            foreach (var plot in row.Slots.OfType<SLOT_AGRICULTURAL>())
                plot.SetHilight(row.Product == tp);
        }
    }
}

/// <summary>Poultry.</summary>
public sealed class Stage1_Ctr() : STAGES_ORIGIN([0.6f, -0.6f, 0.6f, -0.6f]);

/// <summary>Cattle.</summary>
public sealed class Stage2_Ctr() : STAGES_ORIGIN([0.6f, -0.6f, 0.6f, -0.6f, 0]);

/// <summary>Seafood.</summary>
public sealed class Stage3_Ctr() : STAGES_ORIGIN([0.6f, -0.6f, 0.6f, -0.6f, 0.6f, -0.6f]);

/// <summary>Insects.</summary>
public sealed class Stage4_Ctr() : STAGES_ORIGIN([0.6f, -0.6f, 0.6f, -0.6f, 0.6f, -0.6f, 0]);

/// <summary>Fast food.</summary>
public sealed class Stage5_Ctr() : STAGES_ORIGIN([0.6f, 0.6f, -0.6f, -0.6f], boxLift: 0);
