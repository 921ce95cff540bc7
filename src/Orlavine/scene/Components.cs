using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Creates the game's components once each, links them to each other and to the presentation, hands
/// the catalogues to the game state, and adds them to the scene after the presentation.
/// </summary>
public static class GameComponents
{
    public static Master Create(Scene scene, PlatformServices services, UIHandler ui)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(ui);

        var master = new Master { services = services, music = services.Music };
        if (services.DevelopmentLogPath is { } log) master.devLog.WriteTo(log);
        // Every run's lines start with the build that wrote them.
        master.devLog.Log("Orlavine " + GameVersion.Text);
        foreach (string warning in services.EarlyWarnings) master.devLog.Warning(warning);
        var save = new SaveManager();
        var bus = new Business();
        var stockMarket = new StockMarket();
        var casino = new Casino();
        var datingFamily = new DatingFamily();
        var tutorial = new Tutorial();
        var history = new PlayHistory();
        var saveHistory = new SaveHistory();
        var analytics = new AnalyticsBridge();
        var ads = new AdBridge();
        var purchases = new PurchaseBridge();
        var notifications = new NotificationBridge();
        var gameServices = new GameServices();

        master.ui = ui;
        master.save = save;
        master.bus = bus;
        master.stockMarket = stockMarket;
        master.gameServices = gameServices;
        master.analytics = analytics;
        master.casino = casino;
        master.ads = ads;
        master.datingFamily = datingFamily;
        master.purchases = purchases;
        master.tutorial = tutorial;
        master.history = history;
        history.master = master;
        master.saveHistory = saveHistory;
        saveHistory.master = master;

        ui.master = master;
        ui.tutorial = tutorial;

        save.master = master;
        save.gameServices = gameServices;
        bus.master = master;
        bus.ui = ui;
        stockMarket.master = master;
        stockMarket.ui = ui;
        casino.master = master;
        casino.ui = ui;
        casino.cardDeck = CasinoMethods.StandardDeck();
        datingFamily.master = master;
        datingFamily.ui = ui;
        tutorial.master = master;
        tutorial.ui = ui;
        analytics.master = master;
        analytics.services = services;
        ads.master = master;
        ads.ui = ui;
        ads.services = services;
        purchases.master = master;
        purchases.ui = ui;
        purchases.services = services;
        notifications.master = master;
        notifications.ui = ui;
        notifications.services = services;
        gameServices.master = master;
        gameServices.ui = ui;
        gameServices.save = save;
        gameServices.analytics = analytics;
        gameServices.services = services;

        LoadCatalogues(master, datingFamily);

        scene.Add(master);
        scene.Add(save);
        scene.Add(bus);
        scene.Add(stockMarket);
        scene.Add(casino);
        scene.Add(datingFamily);
        scene.Add(tutorial);
        scene.Add(history);
        scene.Add(saveHistory);
        scene.Add(analytics);
        scene.Add(ads);
        scene.Add(purchases);
        scene.Add(notifications);
        // Last: its start opens the start-up, which may reach every component above.
        scene.Add(gameServices);
        return master;
    }

    /// <summary>
    /// Once the widget tree is built: the components that take their widgets from holders the panels
    /// filled get them. (The activities whose panels write straight into them need nothing here.)
    /// </summary>
    public static void HandOverWidgets(Master master, UIHandler ui)
    {
        master.casino.UseTables(ui.oldCasinoTable, ui.newCasinoTable);
        master.datingFamily.UsePanels(ui.oldDatingPanel, ui.newDatingPanel);
        master.Scene.Add(new FocusRingView(ui));
        master.Scene.Add(new TooltipView(ui));
        master.Scene.Add(new Loader(ui.loadingBar, "Orlavine", _ => new StartupLoad(master, master.gameServices)));
    }

    // A broken catalogue must not stop the scene from being built: the start-up rethrows it, so the
    // failure text shows on the load screen with the way out.
    private static void LoadCatalogues(Master master, DatingFamily datingFamily)
    {
        try
        {
            Catalogues c = CatalogueLoader.LoadEmbedded();
            master.jobs = c.Jobs;
            master.items = c.Items;
            master.majors = c.Majors;
            master.furniture = c.Furniture;
            master.toDos = c.ToDos;
            master.house = c.House;
            master.costsPerClassSemesters = c.CostsPerClassSemesters;
            master.creditsRequiredToPassSemesters = c.CreditsRequiredToPassSemesters;
            datingFamily.outfits = c.Outfits;
            datingFamily.shoes = c.Shoes;
            datingFamily.jewelry = c.Jewelry;
        }
        catch (Exception e)
        {
            master.catalogueLoadFailure = e;
        }
    }
}
