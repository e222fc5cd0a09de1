namespace Korvane.Sdk;

/// <summary>The consent service's wording for the screens, under its own names; any text may be missing.</summary>
public sealed class GDPRLocalization
{
    public string? lang { get; init; }

    public string? initial_text_title { get; init; }
    public string? initial_text_desc { get; init; }
    public string? initial_text_information { get; init; }
    public string? initial_text_privacy_policy { get; init; }
    public string? initial_text_ads_consent { get; init; }
    public string? initial_text_analytics { get; init; }
    public string? initial_text_accept_button { get; init; }
    public string? initial_text_tell_more { get; init; }

    public string? learn_more_title { get; init; }
    public string? learn_more_desc { get; init; }
    public string? learn_more_row_2 { get; init; }
    public string? learn_more_row_1 { get; init; }
    public string? learn_more_row_3 { get; init; }
    public string? learn_more_desc_2 { get; init; }
    public string? learn_more_accept_button { get; init; }
    public string? learn_more_privacy_settings { get; init; }

    public string? partners_title { get; init; }
    public string? partners_desc { get; init; }

    public string? warning_title { get; init; }
    public string? warning_desc { get; init; }
    public string? warning_accept_button { get; init; }
    public string? warning_confirm { get; init; }
    public string? warning_result_title { get; init; }
    public string? warning_result_desc { get; init; }
    public string? warning_result_accept_button { get; init; }
    public string? warning_result_confirm { get; init; }

    public string? privacy_title { get; init; }
    public string? privacy_desc_off { get; init; }
    public string? privacy_desc { get; init; }
    public string? privacy_desc_2 { get; init; }
    public string? privacy_desc_button { get; init; }
    public string? privacy_button_first_phase { get; init; }
    public string? privacy_button_second_phase { get; init; }
    public string? privacy_row_1 { get; init; }
    public string? privacy_row_2 { get; init; }
    public string? access_modify_data { get; init; }
    public string? delete_my_data { get; init; }

    public string? am_idfa_label { get; init; }
    public string? am_message_label { get; init; }
    public string? am_email_label { get; init; }
    public string? am_name_label { get; init; }
    public string? am_save_btn { get; init; }
    public string? am_back_btn { get; init; }
    public string? am_title { get; init; }
    public string? am_desc { get; init; }

    public string? delete_title { get; init; }
    public string? delete_desc { get; init; }
    public string? banner_desc { get; init; }

    /// <summary>The set that is saved under a key; none when it is missing or unreadable.</summary>
    internal static GDPRLocalization? Load(string key)
    {
        GDPRLocalization? texts = null;
        if (SettingsStorage.Instance.GetString(key) is { Length: > 0 } json)
        {
            Log.Guard(() => texts = SdkJson.Read<GDPRLocalization>(json));
        }

        return texts;
    }
}
