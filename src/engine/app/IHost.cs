namespace Engine;

/// <summary>The system around the app: the desktop, or a test's stand-in for it.</summary>
public interface IHost
{
    /// <summary>The user's language and, where the system names one, region: "de-AT", "en".</summary>
    string SystemLocale { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the program that the user has chosen for it.</summary>
    void OpenUrl(string url);

    /// <summary>Asks for the user's attention without taking the focus.</summary>
    void FlashWindow();

    /// <summary>Switches the delivery of typed text on or off.</summary>
    void SetTextInput(bool enabled);

    /// <summary>Ends the sleep between two frames. Called from any thread.</summary>
    void Wake();
}
