// The parent's console is attached first, so the writers handed to Run are opened after it.
Orlavine.Desktop.WindowsConsole.AttachToParent();
return Orlavine.Desktop.Launcher.Run(args, Console.Out, Console.Error);
