/*
 * Builds the widgets of a menu page, with one builder for each kind of item. A builder makes its
 * widget once and returns an action that reads the item's getters again and shows the result; a
 * heading never changes and returns null. Buttons, choices and number fields run the item's own
 * action and then RefreshActive, so a change made through one item also shows in the others.
 */
using System.Globalization;

namespace Game;

// One widget for each kind of item. Each builder returns what brings its widget up to date.
public sealed partial class DebugMenuView
{
    const float RowHeight = 36;

    static string TextOf(DebugItem item) => item.GetText?.Invoke() ?? "";

    Action? BuildItem(SceneObject page, DebugItem item) =>
        item.Kind switch
        {
            DebugItemKind.Header => BuildHeading(page, item, height: 26),
            DebugItemKind.Button => BuildButton(page, item),
            DebugItemKind.Label => BuildLabel(page, item),
            DebugItemKind.Info => BuildInfo(page, item),
            DebugItemKind.IntField => BuildIntField(page, item),
            DebugItemKind.Choice => BuildChoice(page, item),
            _ => null,
        };

    Action? BuildHeading(SceneObject page, DebugItem item, float height)
    {
        DebugUi.Text(page, _style, item.Label, 13, Anchor.BottomLeft, isBold: true, _style.HeaderText).Height(height);
        return null;
    }

    Action BuildButton(SceneObject page, DebugItem item)
    {
        var button = DebugUi.Button(page, _style, item.Label, ThenRefresh(item.OnClick), height: 42);
        return () =>
        {
            button.Interactable = item.Enabled?.Invoke() ?? true;
            button.Object.GetInChildren<Label>()!.Color = button.Interactable ? _style.Text : _style.DisabledText;
        };
    }

    Action BuildLabel(SceneObject page, DebugItem item)
    {
        var value = DebugUi
            .Text(LabelledRow(page, item), _style, "", 14, Anchor.Right, color: _style.HeaderText)
            .FlexWidth();
        return () => value.Text = TextOf(item);
    }

    Action BuildInfo(SceneObject page, DebugItem item)
    {
        BuildHeading(page, item, height: 22);
        var panel = DebugUi.VerticalList(DebugUi.Panel(page, _style.Field), spacing: 0, pad: 8).With(new Button(Copy));
        var body = DebugUi.Text(panel, _style, "", 13, Anchor.TopLeft);
        return () => body.Text = TextOf(item);

        void Copy()
        {
            // The text is read anew at the tap, so the clipboard can be more recent than what the
            // panel shows.
            App.Current.Host.Clipboard = TextOf(item);
            Log.Info($"Copied '{item.Label}' to clipboard");
        }
    }

    Action BuildIntField(SceneObject page, DebugItem item)
    {
        var row = LabelledRow(page, item);
        // The arithmetic is done in long, so a step past the int range reaches Apply intact
        // instead of wrapping round: 2147483647 + 1 is clamped back to 2147483647. With a minimum
        // of 0, "-" at 0 gives -1 and sets 0 again.
        DebugUi.Button(row, _style, "-", () => Apply((long)Current() - item.Step), RowHeight).Width(40);
        var input = DebugUi.IntInput(row, _style, Current(), ApplyTyped, width: 64, RowHeight);
        DebugUi.Button(row, _style, "+", () => Apply((long)Current() + item.Step), RowHeight).Width(40);
        return () => input.Show(Current());

        int Current() => item.GetInt?.Invoke() ?? 0;

        void ApplyTyped(string text)
        {
            // Surrounding blanks and a leading sign are accepted, but no group separators, so
            // "1,000" fails just as an empty text does. The refresh then puts the current value
            // back.
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var typed))
                Apply(typed);
            else
                RefreshActive();
        }

        void Apply(long value)
        {
            item.SetInt?.Invoke((int)Math.Clamp(value, item.Min, int.MaxValue));
            RefreshActive();
        }
    }

    Action BuildChoice(SceneObject page, DebugItem item)
    {
        // ToList makes the buttons now, and only once. Left lazy, the query would run inside the
        // refresh below and add another set of buttons each time.
        var buttons = (item.Options ?? [])
            .Select(option =>
                (
                    option,
                    DebugUi.Button(page, _style, option, ThenRefresh(() => item.OnSelect?.Invoke(option)), height: 38)
                )
            )
            .ToList();
        return () =>
        {
            foreach (var (option, button) in buttons)
                Highlight(button, option == TextOf(item));
        };
    }

    SceneObject LabelledRow(SceneObject page, DebugItem item)
    {
        var row = DebugUi.Row(page, RowHeight);
        DebugUi.Text(row, _style, item.Label, 14, Anchor.Left).FlexWidth();
        return row;
    }

    /// <summary>
    /// Adding to a null action leaves just RefreshActive. The refresh runs as soon as the action
    /// returns, so it does not wait for tasks that the action merely started.
    /// </summary>
    Action ThenRefresh(Action? action) => action + RefreshActive;
}
