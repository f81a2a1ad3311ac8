using orvane.desktop;

// The C library's locale is set before the program starts any thread of its own, since glibc's setlocale is not safe beside them.
CharacterSet.UseUtf8();

// What ships with the client is read while the command line is taken apart.
return new PlayCommand(Launcher.ReadResources()).Parse(args).Invoke();
