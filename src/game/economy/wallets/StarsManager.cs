using Vantrel.FileStore;

namespace Game;

/// <summary>The stars that won levels pay and decoration tasks cost. Every change is saved at once.</summary>
public sealed class StarsManager
{
    readonly FileStore.Entry<int> _stars;

    public StarsManager(FileStore gameStore)
    {
        _stars = gameStore.GetEntry("stars", 0, Balance.IsPossible);
        StarSignal = new Signal<int>(_stars.Value);
    }

    public Signal<int> StarSignal { get; }

    public void AddStars(int count)
    {
        if (count > 0)
            SetBalance(Balance.Add(_stars.Value, count));
    }

    public void AddStar() => AddStars(1);

    /// <summary>A watcher that asks this runs again when the balance changes.</summary>
    public bool HasStars(int number) => StarSignal.Value >= number;

    public bool TrySpendStars(int stars)
    {
        if (stars <= 0 || _stars.Value < stars)
            return false;
        SetBalance(_stars.Value - stars);
        return true;
    }

    public void SetStarsFromDebugDialog(int stars) => SetBalance(stars);

    public void SaveAndUpdateSignal()
    {
        _stars.Save();
        StarSignal.Value = _stars.Value;
    }

    void SetBalance(int stars)
    {
        _stars.Value = stars;
        SaveAndUpdateSignal();
    }
}
