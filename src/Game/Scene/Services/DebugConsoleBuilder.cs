/*
 * Turns an options object into a console by reflection: its methods become a line of buttons, and
 * its properties become rows with a value and two step buttons. Build lays out the panel,
 * AddActions fills the top of it, and AddNumbers fills a scrolling list below, a row at a time
 * through AddRow. A new method or property on the object therefore appears without a change here,
 * as long as it has the form that these methods expect.
 */
using System.Reflection;

namespace Korvane.Game;

/// <summary>Builds the debug console from the actions and properties of its page. It leaves the upper screen in view, dimmed.</summary>
public static class DebugConsoleBuilder
{
    private const float Height = 1000;
    private const float RowWidth = 904;
    private const float RowHeight = 96;
    private const float HeaderHeight = 80;
    /// <summary>
    /// DeclaredOnly keeps out what is inherited, such as GetType, which would otherwise become a
    /// button.
    /// </summary>
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static DebugConsole Build(object options)
    {
        var canvas = Canvas.OnScreen("Debug console", ServiceLayers.DebugConsole);
        var page = canvas.Box("Page").Inset().Hidden();
        page.Scrim(0.45f);
        var panel = page.Panel(1000, Height).Bottom(0, Metrics.BannerHeight + 16);
        panel.Ribbon("Debug options", 680, Tone.Gold, 130).Top(0, -56);
        AddActions(panel, options);
        // The action buttons end at 96 + 100 = 196 px, so the well starts 16 px below them.
        var well = panel.Well(RowWidth + 32, Height - 264).Top(0, 212);
        AddNumbers(well.List(RowWidth + 32, well.Rect.Size.Y - 16), options);
        return canvas.Add(new DebugConsole { page = page.SceneObject, closeButton = panel.CloseButton() });
    }

    private static void AddActions(Image panel, object options)
    {
        // Property accessors are methods too, with a special name; without the filter each
        // property would also add buttons.
        MethodInfo[] actions = [.. options.GetType().GetMethods(Own).Where(method => !method.IsSpecialName)];
        // The buttons share one line. Four actions give a pitch of 948 / 4 = 237, so they are 225
        // wide with centres at -355.5, -118.5, 118.5 and 355.5. More actions make them narrower,
        // not the panel wider.
        float pitch = (RowWidth + 44) / actions.Length;
        foreach (var (i, action) in actions.Index())
        {
            var button = panel.BlankButton(Tone.Night, pitch - 12, 100).Named(action.Name);
            button.Top((i - (actions.Length - 1) / 2f) * pitch, 96).Face.Body(action.Name, 32, pitch - 36).Tinted(Color.White);
            // Binds the method to this options object. It must take no parameters and return
            // nothing, or this throws while the console is being built.
            button.Clicked += action.CreateDelegate<Action>(options);
        }
    }

    private static void AddNumbers(ScrollList list, object options)
    {
        float top = 0;
        // The grouping reads the attribute of every property that the type declares, so each
        // public one needs a DebugOption. Those of one category come together even if others stand
        // between them.
        foreach (var category in options.GetType().GetProperties(Own).GroupBy(property => OptionOf(property).Category))
        {
            list.Content.Headline(category.Key, 40, RowWidth - 32, TextAlign.Left).Tinted(Palette.Gold).Top(0, top + 16);
            top += HeaderHeight;
            foreach (var property in category)
            {
                var row = list.Content.Block(Color.White.WithAlpha(0.08f), RowWidth, RowHeight - 8, 20).Top(0, top);
                AddRow(row, options, property);
                top += RowHeight;
            }
        }

        // By now top is the height of all that was added: a category with three properties gives
        // 80 + 3 * 96 = 368. Without it the list would not know how far to scroll.
        list.Content.Size = list.Content.Size with { Y = top };
    }

    private static void AddRow(Image row, object options, PropertyInfo property)
    {
        row.Named(property.Name).Body(property.Name, 32, 550, align: TextAlign.Left).Tinted(Palette.Paper).Left(22);
        // From the row's right edge, the plus takes 8 to 92 px, the value 98 to 234 and the minus
        // 240 to 324. The name ends 8 px short of the minus.
        var lower = StepButton(row, "−").Right(240);
        row.Rect.Add(new DebugOptionRow
        {
            page = options,
            property = property,
            step = OptionOf(property).Step,
            valueText = row.Headline("", 42, 136).Right(98),
            lowerButton = lower,
            raiseButton = StepButton(row, "+").Right(8),
        });
    }

    private static RaisedButton StepButton(Image row, string sign)
    {
        var button = row.BlankButton(Tone.Blue, 84, 78).Named(sign);
        button.Face.Headline(sign, 56, 70);
        return button;
    }

    private static DebugOptionAttribute OptionOf(PropertyInfo property) => property.GetCustomAttribute<DebugOptionAttribute>()!;
}
