/*
 * Runs through the scene from the bottom up, and the order of the calls matters. The service
 * controllers go on the core node first, then MCtr, then GCtr, whose initializer builds the
 * background and the stages. The side modes, effects, panels, windows, tutorial and overlays
 * follow, with the loading screen last. World things hang under the farm or effects node, fixed
 * ones under the camera node.
 */
namespace Furrow.Game.Scenes;

/// <summary>Builds the whole scene, once: the controllers, the farm in the world, and everything fixed to the screen.</summary>
public static class GameScene
{
    public static void Build(Scene scene, AppSettings app, OutsideServices services)
    {
        var core = scene.Root.Child("core");
        core.Add(new FScript());
        core.Add(new DTCtr(scene.Device, app));
        core.Add(new LocalizationCtr());
        core.Add(new AudioCtr());
        core.Add(new AppReviewCtr());
        core.Add(new BackendCtr(services.Backend));
        core.Add(new PluginManagersCtr(services.Videos, services.Analytics));
        core.Add(new GdprCtr(services.Consent));
        core.Add(new NotiCtr(services.Reminders));

        var screen = scene.Camera;
        screen.Add(new ScreenScrollCtr());
        core.Add(new MCtr { App = app, ProcessedPanel = OverlayScene.Processing(screen) });

        var farm = scene.Root.Child("farm").Sorted(Layers.Ground);
        // The initializer runs in written order and before Add, so the background is the farm's
        // first child and the stages are complete by the time GCtr joins the core node.
        core.Add(new GCtr
        {
            generalSources = new GENERAL_SOURCES { Background = StageScene.Background(farm) },
            Stages = StageScene.Stages(farm),
            BoxAllStages = farm,
            BoxDiamondMine = Group(screen, "mine", Layers.SideMode),
            BoxHotel = Group(screen, "hotel", Layers.SideMode),
        });
        FigureScene.Visitor(farm);
        UpgradeBoxScene.Build(farm, screen);
        // The mine's group was made in GCtr's initializer and is read back through GCtr.ins, so
        // this call, like the hotel's below, must come after GCtr is added.
        MineScene.Build(GCtr.ins.BoxDiamondMine);
        EffectScene.Build(scene.Root.Child("effects"), farm);
        HotelScene.Build(GCtr.ins.BoxHotel);
        PanelScene.Build(screen);

        // This group is made before the tutorial, which is handed the same node the windows are
        // built into.
        var windows = Group(screen, "windows", Layers.Windows).Add(new WindowLayer());
        BuildWindows(windows);
        TutorialScene.Build(screen, windows);
        OverlayScene.Notice(screen);
        OverlayScene.Rings(screen);
        LoadingScene.Build(screen);
    }

    /// <summary>
    /// Each window is built into the one layer node, so they share that group's place in the
    /// screen's order.
    /// </summary>
    private static void BuildWindows(Node layer)
    {
        BigUpgradeWindow.Build(layer);
        FarmersBusinessWindow.Build(layer);
        FarmersWindow.Build(layer);
        BigRewardWindow.Build(layer);
        StoreWindow.Build(layer);
        QuickPacksWindow.Build(layer);
        OfflineRewardWindow.Build(layer);
        SettingWindow.Build(layer);
        ChangeLogWindow.Build(layer);
        ReviewWindow.Build(layer);
        InfoDiamondMinerWindow.Build(layer);
        MiniGameWindow.Build(layer);
        ConfirmWindow.Build(layer);
        LabWindow.Build(layer);
        CardInfo_LabWindow.Build(layer);
        AchievementWindow.Build(layer);
        ClaimAchievementWindow.Build(layer);
    }

    /// <summary>
    /// The node fills the screen and is a sort group with the given order, so what is placed in it
    /// is sorted within the group and the group takes its place among its neighbours as a whole.
    /// </summary>
    private static Node Group(Node screen, string name, int order) =>
        screen.Adopt(new Node(name) { IsSortGroup = true }).Fill().Sorted(order);
}
