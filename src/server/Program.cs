namespace orvane.server;

/// <summary>The entry point of <c>./serve</c>.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args) => new ServeCommand().Parse(args).InvokeAsync();
}
