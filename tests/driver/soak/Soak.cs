namespace Driver;

/// <summary>
/// Plays the whole game for a long time: good moves mixed with whatever else a player and a computer can do. The same
/// seed gives the same inputs. A failure names the seed and the last of them.
/// </summary>
public sealed partial class Soak : IDisposable
{
    const int InputsRemembered = 40;

    readonly int _seed;
    readonly Random _dice;
    readonly TestGame _game;
    readonly Queue<string> _lastInputs = new();

    public Soak(int seed)
    {
        (_seed, _dice) = (seed, new Random(seed));
        var isNewcomer = seed % 4 == 1;
        _game = isNewcomer
            ? TestGame.Install()
            : TestGame.Prepare(level: _dice.Next(1, 220), coins: _dice.Next(4000), stars: _dice.Next(60));
        // The id deals the player into the A/B tests, and must follow from the seed as well.
        var createdAt = _game.Time.UtcNow.ToUnixTimeMilliseconds();
        _game.Store(
            "device",
            "user",
            new Operational.User($"player-{seed}", createdAt, lastLogin: 0, sessionCount: isNewcomer ? 0 : 1)
        );
        _game.Host.SystemLocale = Pick("en-US", "de-DE");
        _game.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(
            Pick("Europe/Berlin", "America/New_York", "Asia/Kolkata")
        );
        _game.Logged += Note;
        _game.FrameEnded += OnFrameOrChange;
        Start();
    }

    public int Inputs { get; private set; }
    public int Moves { get; private set; }
    public int LevelsWon { get; private set; }
    public int Restarts { get; private set; }

    public void Run(int inputs)
    {
        try
        {
            while (Inputs < inputs)
            {
                Inputs++;
                NextInput()();
                _game.Step(_dice.Next(4));
                Check();
            }
        }
        catch (Exception failure)
        {
            var overlays = string.Join(", ", _game.Root.Children.Where(child => child.Active));
            throw new InvalidOperationException(
                $"Seed {_seed} failed at input {Inputs}: {failure.Message}\nOn show: {overlays}\n{string.Join('\n', _lastInputs)}",
                failure
            );
        }
    }

    public void SavePicture(string path) => _game.SavePicture(path);

    public void Dispose()
    {
        ExcuseRefusals();
        _game.Dispose();
    }

    void Remember(string input)
    {
        _lastInputs.Enqueue($"{Inputs, 8} {Clock.Time, 9:F2} s  {input}");
        if (_lastInputs.Count > InputsRemembered)
            _lastInputs.Dequeue();
    }

    T Pick<T>(params IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    bool Chance(double share) => _dice.NextDouble() < share;
}
