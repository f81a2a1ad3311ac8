using orvane.desktop;

// What ships with the client is read while the command line is taken apart.
return new PlayCommand(Launcher.ReadResources()).Parse(args).Invoke();
