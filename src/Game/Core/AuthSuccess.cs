namespace Revoduvev.Game.Core;

/// <summary>What a successful sign-in flow achieved; carried by <see cref="FirebaseCommunicationManager.OnAuthSuccess"/>.</summary>
public enum AuthSuccess
{
    SuccessSignInUser = 0,
    SuccessSignInWithFacebook = 1,
    SuccessSignGuestFirebase = 2,
    SuccessLoadEmailAccount = 3,
    SuccessValidateEmail = 4,
    SuccessLinkWithFacebook = 5,
    SuccessSignFacebookToDeleteAccount = 6,
    SuccesSignInGooglePlayUser = 7,
    SuccessLinkGooglePlayUser = 8,
    SuccessSignInApple = 9,
    SuccessLinkApple = 10,
}
