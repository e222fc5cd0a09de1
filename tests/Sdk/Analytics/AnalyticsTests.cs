/*
 * Follows analytics events from the logging call to the backend, through outages, restarts and
 * damaged saved data. The rig's clock and wiretap let a test set the time, intercept requests and
 * count what was posted, while Kept tells what the backend has stored. Posted counts attempts, so
 * one event may appear there several times. Starting the rig again stands for a new session on the
 * same phone, with its saved values kept.
 */
using System.Text.Json;
using Korvane.Backend;
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>The SDK's events, from logging to delivery.</summary>
public sealed class AnalyticsTests : IDisposable
{
    private readonly SdkRig _rig = new(new BackendSettings { Location = new("Europe", "NO", "Troms", "Tromsø") });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_event_travels_in_the_whole_envelope_and_is_mirrored_with_typed_values()
    {
        _rig.Clock.AdjustTime(new DateTimeOffset(2025, 1, 1, 0, 0, 0, TimeSpan.Zero));
        // The zone lies three hours east, which gives the timezone_offset of 10800 seconds in the
        // envelope.
        _rig.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(3), null, null));
        _rig.StartAndSettle().Advance(1);
        // The extra "status" clashes with a field of the event itself and is dropped, so 1 stays.
        // "pace" is new and is added at the end.
        _rig.App.Run(() =>
            OvraAnalytics.Instance.LogLevelEvent(14, 3, LevelStatus.Success, extras: [("pace", 1.5f), ("status", 9)]));
        _rig.Until(() => _rig.Kept("level_event").Count == 1);

        var sent = _rig.Posted("level_event").Single();
        // These are the 3653 days from the start of 2015 to the start of 2025. A session id holds
        // the milliseconds since 2015 above its low 22 bits, which are zero here.
        const long TenYearsOfMilliseconds = 315_619_200_000;
        string expected = $$"""
            {"event_id":"{{sent.GetProperty("event_id").GetGuid()}}","event_timestamp":1735689601000,"event_type":"level_event",
            "user_id":"{{sent.GetProperty("user_id").GetGuid()}}","first_event_timestamp":1735689600000,
            "device":{"model":"Slab","operating_system":"Android OS 11","operating_system_version":"Android 11",
            "language":"English","device_id":"device-1","wifi_state":"1","carrier":"unknown","locale":"US","is_tablet":"0"},
            "location":{"continent":"Europe","country":"NO","region":"Troms","city":"Tromsø"},
            "app_info":{"id":"com.test.game","app_version":"1.2","unity_version":"9.9","sdk_version":"2.2.3","game_id":"game-7"},
            "platform":"android","attribution":{"ad_id":null,"network":null,"ad_group":null,"campaign":null,"creative":null,
            "click_label":null,"tracker_name":null,"tracker_token":null},
            "event_data":{"level":"3","progress":"14","duration":"0","status":"1","pace":"1.5"},
            "user_properties":{"session_id":"{{TenYearsOfMilliseconds << 22}}","session_number":"1",
            "advertising_id":"{{FakePhone.AdvertisingId}}","is_lat":"0","timezone_offset":"10800"}
            }
            """;
        // The raw text is compared, so the order of the fields and the quotes around numbers count
        // as well.
        Assert.Equal(expected.ReplaceLineEndings(""), sent.GetRawText());
        // The mirror gets real numbers where the backend gets text, and it gets no duration.
        Assert.Equal([("progress", 14L), ("level", 3L), ("status", 1L), ("pace", 1.5)], _rig.Phone.Mirrored.Single().Parameters);
    }

    [Fact]
    public void Sessions_are_counted_and_a_known_location_is_asked_for_again_every_tenth()
    {
        // The query is lazy, so the eleven starts happen one after another in Join below. Each run
        // adds "first" or "geo" to its session number if it sent a first_open event or asked for
        // the location.
        var runs = Enumerable.Range(1, 11).Select(_ =>
        {
            _rig.StartAndSettle();
            return _rig.Posted("session_start").Single().GetProperty("event_data").GetProperty("session_number").GetString()
                + (_rig.Posted("first_open").Count > 0 ? "first" : "")
                + (_rig.Wire.To("/geo/").Count > 0 ? "geo" : "");
        });

        Assert.Equal("1firstgeo 2 3 4 5 6 7 8 9 10geo 11", string.Join(' ', runs));
    }

    [Fact]
    public void Only_a_changed_version_is_reported_as_an_update()
    {
        // The first start has no earlier version to compare with and reports nothing. The third
        // finds 1.3 already saved and is silent too.
        Assert.Empty(_rig.StartAndSettle().Posted("app_update"));
        _rig.Phone.Facts = _rig.Phone.Facts with { AppVersion = "1.3" };
        Assert.Equal("""{"from":"1.2","to":"1.3"}""", _rig.StartAndSettle().DataOfOnly("app_update"));
        Assert.Empty(_rig.StartAndSettle().Posted("app_update"));
    }

    /// <summary>
    /// The records are cut off, JSON null, without a user id, and with an id of null. Each has to
    /// lead to a complete new record, not to an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"user_id\":")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"user_id\":null}")]
    public void An_unreadable_user_record_starts_a_new_one(string record)
    {
        _rig.Saved["Ovra.AnalyticsUserData"] = record;
        _rig.StartAndSettle();

        var saved = JsonElement.Parse((string)_rig.Saved["Ovra.AnalyticsUserData"]);
        Assert.Equal(
            ["user_id", "first_touch_timestamp", "amount_session", "advertising_id", "geo"],
            saved.EnumerateObject().Select(member => member.Name));
        // The new user counts as a first open, and the id that was saved must be the one that was
        // sent.
        Assert.Equal(saved.GetProperty("user_id").GetGuid(), _rig.Posted("first_open").Single().GetProperty("user_id").GetGuid());
    }

    [Fact]
    public void A_clock_that_the_id_generator_refuses_does_not_stop_the_session()
    {
        // This is before 2015, where the milliseconds in a session id start, so no id can be made
        // from it. The session has to be reported regardless.
        _rig.Clock.AdjustTime(new DateTimeOffset(2001, 1, 1, 0, 0, 0, TimeSpan.Zero));
        Assert.Single(_rig.StartAndSettle().Posted("session_start"));
    }

    [Fact]
    public void Events_outlast_an_outage_and_reach_the_backend_once_each_without_crowding_a_frame()
    {
        const int Count = 12;
        _rig.StartAndSettle();
        _rig.Wire.Intercept = _ => Wiretap.Outage;
        LogEvents("lost", Count);
        _rig.Advance(8);
        // Each of the 12 events is tried three times within 8 seconds, which makes 36 posts.
        Assert.Equal(3 * Count, _rig.Posted("lost").Count);

        // Without a network nothing is even tried, so the count stays at 36 for 20 seconds.
        _rig.Phone.Reachability = Reachability.None;
        _rig.Advance(20);
        Assert.Equal(3 * Count, _rig.Posted("lost").Count);

        _rig.Phone.Reachability = Reachability.Carrier;
        _rig.Wire.Intercept = _ => null;
        _rig.Advance(0.02);
        // The first moment after the return sends between one and four events, not all 12 at once.
        Assert.InRange(_rig.Posted("lost").Count - 3 * Count, 1, 4);
        _rig.Until(() => _rig.Kept("lost").Count == Count);
        _rig.Advance(12);
        // Three failures and one success make four posts for each event. The further 12 seconds
        // show that a delivered event is not sent again.
        Assert.Equal(4 * Count, _rig.Posted("lost").Count);
    }

    [Fact]
    public void A_long_outage_is_only_probed_and_costs_the_oldest_events_and_the_rest_arrive_in_one_round()
    {
        // The session's own event has to be delivered first, or it would still be waiting when the
        // outage begins and take up room among the events counted here.
        _rig.StartAndSettle().Until(() => _rig.Kept("session_start").Count == 1);
        _rig.Wire.Intercept = _ => Wiretap.Outage;
        LogEvents("old", 100);
        _rig.Advance(1);
        LogEvents("new", 500);
        _rig.Advance(10);
        _rig.Wire.Sent.Clear();
        _rig.Advance(20);
        // 20 seconds of outage bring three to four times 16 requests, though 500 events are
        // waiting, so only a small part is tried.
        Assert.InRange(_rig.Wire.Sent.Count, 3 * 16, 4 * 16);

        _rig.Wire.Sent.Clear();
        _rig.Wire.Intercept = _ => null;
        _rig.Advance(5.2);
        _rig.Until(() => _rig.Wire.Sent.Count >= 500);
        _rig.Advance(12);
        // Counting different ids keeps repeated posts from hiding a loss. Of 600 events logged,
        // the 500 newest arrive and the 100 oldest have made way for them.
        Assert.Equal(500, _rig.Posted("new").DistinctBy(sent => sent.GetProperty("event_id").GetString()).Count());
        Assert.Empty(_rig.Posted("old"));
    }

    [Fact]
    public void An_event_is_sent_once_when_it_is_added_twice_or_answered_with_rubbish()
    {
        _rig.StartAndSettle();
        // An answer that cannot be read still counts as delivery; otherwise the event would be
        // posted again within the 12 seconds.
        _rig.Wire.Intercept = _ => Wiretap.Reply("rubbish!");
        var once = new GenericEvent("once");

        _rig.App.Run(() => EventQueue.Instance.Add(once));
        _rig.App.Run(() => EventQueue.Instance.Add(once));
        _rig.Advance(12);

        Assert.Single(_rig.Posted("once"));
        Assert.Contains($"[WARN]Ovra/Add: Skipping event {once.Id} as it was already processed", _rig.Log);
    }

    /// <summary>
    /// All the events are logged within one Run, so they reach the queue together.
    /// </summary>
    private void LogEvents(string name, int count) =>
        _rig.App.Run(() => Enumerable.Range(0, count).ToList().ForEach(_ => OvraAnalytics.Instance.LogGenericEvent(name)));
}
