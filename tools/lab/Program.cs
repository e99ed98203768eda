using Lab;

if (args is not ["bench"])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/lab -- bench");
    return 2;
}

foreach (var (name, value, unit) in SolverBench.Run())
    Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#} {unit}"));
return 0;
