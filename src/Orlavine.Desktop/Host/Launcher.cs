namespace Orlavine.Desktop;

/// <summary>
/// Reads the command line, prepares the data folder and the services, opens the window and runs the
/// game. Every problem the player can fix (a bad option, an unusable folder, a folder another copy
/// is using, no desktop to open the window on) is one clear line and exit code 2, before any window
/// opens.
/// </summary>
internal static class Launcher
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var parsed = OptionParser.Parse(args);
        if (!parsed.Ok) return Usage(errors, parsed.Error!);
        var options = parsed.Options!;
        if (options.Help)
        {
            output.WriteLine(OptionParser.Usage);
            return 0;
        }
        if (options.Version)
        {
            output.WriteLine("Orlavine " + GameVersion.Text);
            return 0;
        }
        if (options.WriteIconsTo is { } iconFolder)
        {
            try
            {
                foreach (var name in IconFiles.WriteAll(iconFolder)) output.WriteLine(Path.Combine(iconFolder, name));
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                return Usage(errors, $"cannot write the icons into {iconFolder}: {e.Message}");
            }
        }

        var (letter, splitError) = options.ResolveSplitTest(Environment.GetEnvironmentVariable(OptionParser.SplitTestVariable));
        if (splitError != null) return Usage(errors, splitError);

        var (dataDirectory, folderError) = DataFolder.Prepare(options.DataDirectory ?? HostOptions.DefaultDataDirectory());
        if (folderError != null) return Usage(errors, folderError);

        IReadOnlyList<string>? script = null;
        if (options.Script != null)
        {
            try { script = File.ReadAllLines(options.Script); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                return Usage(errors, $"cannot read the script {options.Script}: {e.Message}");
            }
            // Every line is checked before the window opens.
            try { Orlavine.Engine.ScriptParser.Parse(script); }
            catch (Orlavine.Engine.ScriptException e)
            {
                errors.WriteLine($"Orlavine: script {options.Script}: {e.Message}");
                return 1;
            }
        }

        // Held to the end of the run, whatever way it ends.
        var (folderLock, lockError) = DataFolderLock.Take(dataDirectory!);
        if (lockError != null) return Usage(errors, lockError);
        using (folderLock)
        {
            // An export or an import needs no desktop either: it is done with the files alone.
            if (options.ExportTo != null || options.ImportFrom != null) return SaveTransferCommand.Run(options, dataDirectory!, output, errors);
            // A simulation needs no desktop: it never opens a window nor loads the graphics library.
            if (options.SimulateHours != null) return HeadlessSimulation.Run(options, dataDirectory!, letter!, output, errors);
            var (noDesktop, workArea) = DesktopSession.Check();
            if (noDesktop != null)
            {
                errors.WriteLine(noDesktop);
                return OptionParser.UsageExitCode;
            }
            using var signals = QuitSignals.Listen();
            return Play(options, dataDirectory!, letter!, script, workArea, signals, output, errors);
        }
    }

    private static int Play(HostOptions options, string dataDirectory, string letter, IReadOnlyList<string>? script,
        ScreenArea? workArea, QuitSignals signals, TextWriter output, TextWriter errors)
    {
        var sizeStore = new WindowSizeStore(dataDirectory);
        // Read on this thread before the game is built on another, which then takes these in.
        var earlyWarnings = new List<string>();
        var (width, height) = options.Size ?? sizeStore.Load(earlyWarnings.Add) ?? (HostOptions.DefaultWidth, HostOptions.DefaultHeight);

        // Opening the window takes a while; the fonts are found and rasterised and the game is built
        // meanwhile. The game is handed to the main thread before anything runs it, and everything
        // after this runs on the main thread only.
        StartupMarks.Mark("host ready");
        JitWarmup.Start();
        var fontWork = Task.Run(() =>
        {
            var found = FontDiscovery.Find(new SystemFontProbe());
            StartupMarks.Mark("fonts found");
            // For the size asked for; the window may yet shrink to fit the screen, which this size covers.
            var prepared = PreparedFonts.Prepare(found, FontSet.AtlasSizeFor(Letterbox.Fit(width, height).Scale));
            StartupMarks.Mark("fonts rasterised");
            return prepared;
        });
        var gameWork = Task.Run(() =>
        {
            var services = new DesktopServices(options, dataDirectory, letter, earlyWarnings);
            try
            {
                var built = GameWorld.Create(services.Platform);
                // A frame never waits for the disk: saves are written on a worker.
                built.Master.save.writesOffFrame = true;
                StartupMarks.Mark("game built");
                return (services, built);
            }
            catch { services.Dispose(); throw; }
        });

        var iconWork = Task.Run(WindowIcon.Paint);

        GameWindow window;
        try
        {
            window = GameWindow.Open(width, height, workArea);
            StartupMarks.Mark("window open");
            WindowIcon.Set(iconWork.GetAwaiter().GetResult());
        }
        catch (InvalidOperationException e)
        {
            errors.WriteLine($"{DesktopSession.NeedsDesktop}: {e.Message}");
            if (gameWork.Wait(TimeSpan.FromSeconds(30)) && gameWork.IsCompletedSuccessfully) gameWork.Result.services.Dispose();
            return OptionParser.UsageExitCode;
        }
        DesktopServices? services = null;
        try
        {
            (services, var world) = gameWork.GetAwaiter().GetResult();
            // Asked to end while starting: no game has been loaded, so there is nothing to save.
            if (signals.Requested) return 0;
            StartupMarks.Mark("game handed over");
            using var fonts = new FontSet(fontWork.GetAwaiter().GetResult());
            StartupMarks.Mark("fonts uploaded");
            var host = new GameHost(options, window, services, world, fonts, script, signals, output, errors);
            int code = host.Run();
            // Automated runs leave the player's window size alone.
            if (!options.FixedStep) sizeStore.Save(window.WindowedSize.Width, window.WindowedSize.Height);
            return code;
        }
        finally
        {
            services?.Dispose();
            window.Dispose();
        }
    }

    private static int Usage(TextWriter errors, string message)
    {
        errors.WriteLine($"Orlavine: {message}");
        return OptionParser.UsageExitCode;
    }
}
