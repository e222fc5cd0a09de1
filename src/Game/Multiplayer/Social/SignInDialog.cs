/*
 * Holds the state of the sign-in form but sends nothing itself. SocialNetwork opens it, watches
 * IsOpen and IsSubmitted frame by frame, sends Name and Password, and answers with Close or
 * Refuse. Every change between open, refused and closed passes through Reset, which also ends a
 * submission.
 */
using MultiPlayer;
using UI;

namespace Server;

/// <summary>Asks for a name and a password, and stays up until they are accepted or the player gives up.</summary>
public sealed class SignInDialog : Widget
{
    private const int LongestName = 40;
    private const int LongestRefusal = 120;

    public required CanvasGroup canvasGroup;
    public required TextField nameField;
    public required TextField passwordField;
    public required Text refusalText;
    public required Button signInButton;
    public required Button cancelButton;
    public required LoadingIconScript spinner;

    public bool IsOpen { get; private set; }

    /// <summary>The player has sent the form and waits for the answer.</summary>
    public bool IsSubmitted { get; private set; }

    /// <summary>
    /// Spaces around the name are dropped, but the password is passed on exactly as typed.
    /// </summary>
    public string Name => nameField.Value.Trim();
    public string Password => passwordField.Value;

    public void Open()
    {
        Reset(open: true, "");
        nameField.Focus();
    }

    /// <summary>
    /// Keeps the name and empties the password, so the player only has to type the latter again.
    /// </summary>
    public void Refuse(string reason)
    {
        Reset(open: true, Lettering.Drawable(reason, LongestRefusal));
        passwordField.Focus();
    }

    public void Close() => Reset(open: false, "");

    protected override void OnCreate()
    {
        nameField.CharacterLimit = LongestName;
        nameField.EditEnded += _ => AfterEdit(nameField, passwordField, passwordField.Focus);
        passwordField.EditEnded += _ => AfterEdit(passwordField, nameField, Submit);
        signInButton.Clicked += Submit;
        cancelButton.Clicked += Close;
        Close();
    }

    /// <summary>
    /// Checked every frame, so the button follows the fields as they are typed in and stays off
    /// while an answer is pending.
    /// </summary>
    protected override void Update() => signInButton.Interactable = IsOpen && !IsSubmitted && Name != "" && Password != "";

    private static void AfterEdit(TextField field, TextField other, Action onEnter)
    {
        if (field.EndedBy == Key.Tab)
        {
            other.Focus();
        }
        else if (field.EndedBy == Key.Enter)
        {
            onEnter();
        }
    }

    private void Submit()
    {
        // Enter in the password field gets here without the button, so the check for empty fields
        // is repeated.
        if (Name != "" && Password != "")
        {
            SetSubmitted(true);
            refusalText.Value = "";
        }
    }

    /// <summary>
    /// The password is wiped on opening, refusal and closing alike, so it does not outlast an
    /// attempt.
    /// </summary>
    private void Reset(bool open, string refusal)
    {
        (IsOpen, refusalText.Value, passwordField.Value) = (open, refusal, "");
        canvasGroup.SetVisible(open);
        SetSubmitted(false);
    }

    private void SetSubmitted(bool submitted)
    {
        IsSubmitted = submitted;
        // No cancelling while an answer is pending; Reset gives the button back.
        cancelButton.Interactable = !submitted;
        spinner.Show(submitted);
    }
}
