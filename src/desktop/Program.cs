using orvane.desktop;

return new PlayCommand().Parse(args).Invoke();
