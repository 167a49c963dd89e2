namespace Furrow.Game.Scenes;

/// <summary>What stands where in a hotel room, in pixels from the top left corner of its picture.</summary>
/// <param name="Theme">The room's picture, and the first word of its furnishings' pictures.</param>
/// <param name="Furnishings">In the order of the balance document. A picture's box is also its selector, so none may overlap.</param>
/// <param name="Waypoints">On the open floor, with nothing between any two.</param>
public sealed record RoomPlan(string Theme, (string Name, float X, float Y)[] Furnishings, (float X, float Y)[] Waypoints)
{
    public static IReadOnlyList<RoomPlan> All { get; } =
    [
        new("cottage",
            [
                ("bed", 30, 260), ("nightstand", 300, 265), ("rug", 330, 505), ("curtains", 410, 40),
                ("painting", 75, 70), ("clock", 285, 55), ("armchair", 450, 295), ("wardrobe", 680, 130),
            ],
            [(520, 580), (760, 540), (360, 530), (350, 610), (590, 525), (660, 612), (850, 590)]),
        new("lake",
            [
                ("bed", 570, 235), ("rug", 208, 515), ("buoy", 752, 40), ("wheel", 590, 55),
                ("ship", 45, 130), ("lamp", 215, 170), ("chest", 25, 385), ("aquarium", 350, 272),
            ],
            [(400, 580), (680, 595), (270, 525), (260, 610), (480, 530), (560, 612), (840, 600)]),
        new("royal",
            [
                ("bed", 20, 100), ("carpet", 305, 515), ("drapes", 676, 34), ("portrait", 340, 48),
                ("gramophone", 515, 215), ("bathtub", 685, 310), ("fireplace", 305, 222), ("chandelier", 495, 0),
            ],
            [(480, 585), (740, 560), (380, 510), (340, 610), (570, 520), (640, 612), (850, 595)]),
    ];
}
