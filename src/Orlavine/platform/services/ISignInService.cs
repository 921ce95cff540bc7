namespace Orlavine;

/// <summary>The player's profile on the game-services platform: sign-in and who is signed in.</summary>
public interface ISignInService
{
    bool IsSignedIn { get; }
    string PlayerName { get; }
    /// <summary>Signs in and calls back with the outcome; the desktop profile answers at once.</summary>
    void SignIn(Action<bool> done);
}
