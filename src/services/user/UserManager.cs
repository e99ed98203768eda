using Framework;
using Vantrel.FileStore;

namespace Operational;

/// <summary>Keeps the user record. Creating it counts as a start of the game.</summary>
public sealed class UserManager
{
    readonly FileStore.Entry<User> _userEntry;

    public UserManager(FileStore store)
    {
        Save = () => store.Save().Forget();
        _userEntry = store.GetEntry("user", User.CreateNew, isValid: user => !string.IsNullOrEmpty(user?.Id));
        OnSessionStart();
    }

    public User User => _userEntry.Value;

    /// <summary>Starts a save of the store that holds the user.</summary>
    public Action Save { get; }

    /// <param name="forceWrite">Write now, instead of with the store's next save.</param>
    public void SaveUser(bool forceWrite = false)
    {
        _userEntry.MarkAsDirty();
        if (forceWrite)
            Save();
    }

    void OnSessionStart()
    {
        User.SessionCount++;
        User.LastLogin = Clock.UtcNow.ToUnixTimeSeconds();
        SaveUser();
    }
}
