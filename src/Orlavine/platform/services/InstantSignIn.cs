namespace Orlavine;

/// <summary>A profile that answers at once, signed in or not (tests and the offline desktop).</summary>
public sealed class InstantSignIn(bool signedIn, string playerName = "Player") : ISignInService
{
    public bool IsSignedIn { get; private set; }
    public string PlayerName => playerName;

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = signedIn;
        done(signedIn);
    }
}
