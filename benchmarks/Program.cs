/*
 * The arguments' shape picks this process's job; unmatched ones name figures.
 */
using orvane.bench;

return args switch
{
    [BareLaunch.Option] => BareLaunch.Run(),
    [Load.Option, var plan] => Load.Run(plan),
    [Runner.OneFigureOption, var name] => Runner.MeasureHere(name),
    _ => Runner.Run(args),
};
