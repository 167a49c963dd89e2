namespace Furrow.Game.Interface;

/// <summary>What the outfit window has once for hats and once for bodies.</summary>
public sealed class OutfitTab
{
    public required EquipTypeFarmers Slot { get; init; }

    /// <summary>The pictures of the slot's items, by id.</summary>
    public required IReadOnlyList<Picture> Icons { get; init; }
    public required RaisedButton Button { get; init; }

    /// <summary>The frame beside the preview that shows the equipped item.</summary>
    public required Button WornFrame { get; init; }
    public required Image WornIcon { get; init; }

    /// <summary>Fills the frame while nothing is equipped.</summary>
    public required Node WornOutline { get; init; }
    public required Node Grid { get; init; }

    /// <summary>By display position. Only the cells of owned items are active.</summary>
    public required IReadOnlyList<OutfitCell> Cells { get; init; }

    /// <summary>Stands in for the grid, and says how to get a first item.</summary>
    public required Node EmptyHint { get; init; }

    /// <summary>A display position. It outlasts closing the window.</summary>
    public int? Selected { get; set; }

    public OutfitRack Rack => DTCtr.GD.Gd_Farmers.Rack(Slot);

    public void SetOpen(bool isOpen)
    {
        Button.Tone = isOpen ? Tone.Neutral : Tone.Muted;
        Grid.Active = isOpen;
        EmptyHint.Active = isOpen && !Rack.Items.Values.Any(item => item.IsActive());
    }

    public void ShowWorn()
    {
        var id = Rack.EquippedId;
        WornIcon.Active = id != GD_FARMERS.Nothing;
        WornOutline.Active = !WornIcon.Active;
        if (WornIcon.Active)
            WornIcon.Picture = Icons[id];
    }
}
