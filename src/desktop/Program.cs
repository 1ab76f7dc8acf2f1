// Passes the console streams in and returns Run's result as exit code.
return Marrowvale.Desktop.DesktopGame.Run(args, Console.Out, Console.Error);
