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
        var save = new SaveManager();
        var bus = new Business();
        var stockMarket = new StockMarket();
        var casino = new Casino();
        var datingFamily = new DatingFamily();
        var tutorial = new Tutorial();
        var facebook = new FacebookHandler();
        var appLovin = new AppLovinHandler();
        var purchaser = new Purchaser();
        var playGames = new PlayGamesHandler();

        master.ui = ui;
        master.save = save;
        master.bus = bus;
        master.stockMarket = stockMarket;
        master.playGames = playGames;
        master.facebook = facebook;
        master.casino = casino;
        master.appLovin = appLovin;
        master.datingFamily = datingFamily;
        master.purchaser = purchaser;
        master.tutorial = tutorial;

        ui.master = master;
        ui.tutorial = tutorial;

        save.master = master;
        save.playGames = playGames;
        bus.master = master;
        bus.ui = ui;
        stockMarket.master = master;
        stockMarket.ui = ui;
        casino.master = master;
        casino.ui = ui;
        datingFamily.master = master;
        datingFamily.ui = ui;
        tutorial.master = master;
        tutorial.ui = ui;
        facebook.master = master;
        facebook.services = services;
        appLovin.master = master;
        appLovin.ui = ui;
        appLovin.services = services;
        purchaser.master = master;
        purchaser.ui = ui;
        playGames.master = master;
        playGames.ui = ui;
        playGames.save = save;
        playGames.facebook = facebook;
        playGames.services = services;

        LoadCatalogues(master);

        scene.Add(master);
        scene.Add(save);
        scene.Add(bus);
        scene.Add(stockMarket);
        scene.Add(casino);
        scene.Add(datingFamily);
        scene.Add(tutorial);
        scene.Add(facebook);
        scene.Add(appLovin);
        scene.Add(purchaser);
        // Last: its start opens the start-up, which may reach every component above.
        scene.Add(playGames);
        return master;
    }

    // A broken catalogue must not stop the scene from being built: the start-up rethrows it, so the
    // failure text shows on the load screen with the way out.
    private static void LoadCatalogues(Master master)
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
        }
        catch (Exception e)
        {
            master.catalogueLoadFailure = e;
        }
    }
}
