/*
 * Builds the sign-in window and hands its fields, buttons and messages to a SignInDialog, which
 * gets no handlers here. Field makes both inputs, and its secret flag marks the password.
 */
using Server;

namespace Korvane.Game;

/// <summary>Builds the dialog that asks for a name and a password.</summary>
public static class SignInBuilder
{
    private const float FieldWidth = 740;

    public static SignInDialog Build(RectTransform layer)
    {
        var root = layer.Group("Sign in");
        var window = root.Popup("Sign in", 900, 980, Tone.Blue);
        window.Body("New here? The name that you choose now becomes yours.", 38, FieldWidth, 110)
            .Top(0, 120).Tinted(Palette.Slate);
        // The refusal at 630 and the spinner at 638 share one place, so they should not be visible
        // together.
        return root.Rect.Add(new SignInDialog
        {
            canvasGroup = root,
            nameField = Field(window, "First and last name", 250, secret: false),
            passwordField = Field(window, "Password", 440, secret: true),
            refusalText = window.Body("", 34, FieldWidth, 100).Top(0, 630).Tinted(Palette.Red),
            spinner = window.LoadingIcon(Palette.Sky, 84).Top(0, 638),
            signInButton = window.Button("Sign in", Tone.Go).Bottom(0, 72),
            cancelButton = window.CloseButton(),
        });
    }

    private static TextField Field(PopupWindow window, string caption, float top, bool secret)
    {
        // The box starts 56 below its caption: captions at 250 and 440 put the boxes at 306 and
        // 496.
        window.Heading(caption, 36, FieldWidth - 24, TextAlign.Left).Top(0, top);
        return window.Field(FieldWidth, secret: secret).Top(0, top + 56);
    }
}
