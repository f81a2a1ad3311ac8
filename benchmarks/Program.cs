using orvane.bench;

return args switch
{
    [BareLaunch.Option] => BareLaunch.Run(),
    [Runner.OneFigureOption, var name] => Runner.MeasureHere(name),
    _ => Runner.Run(args),
};
