/*
 * Builds a grid in which rows are subjects and columns are ages, then photographs it once. Shoot
 * splits the rows into pictures of eight, and Play starts the oldest column first and lets time
 * pass between columns. When the last column is done, every cell has reached its own age at the
 * same moment.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>Shows things in motion on still pictures: one row for each, caught at several ages, on grass.</summary>
public static class Filmstrip
{
    private const float Cell = 15;
    private const int RowsPerPicture = 8;
    private const float LabelSize = 1.5f;

    private static readonly Color _grass = Color.Hex(0x74bf5a);

    /// <param name="ages">Five times in seconds, rising.</param>
    /// <param name="rows">Each builds its subject under an inactive object. A cell is 15 units wide.</param>
    public static void Shoot(
        Studio studio, string scene, float[] ages, params (string Name, Action<SceneObject> Build)[] rows)
    {
        foreach (var (page, pageRows) in rows.Chunk(RowsPerPicture).Index())
        {
            // Only a strip that needs several pictures gets page numbers: 14 rows give "-1" and
            // "-2", while 8 rows keep the plain name.
            studio.Scene(rows.Length > RowsPerPicture ? $"{scene}-{page + 1}" : scene, () =>
            {
                // Five columns of 15 units are 75 wide; half of that, 37.5, times the display's
                // height over its width gives the matching half height.
                using var stage = new BareStage(Cell * ages.Length / 2 * Display.Height / Display.Width);
                stage.Camera.Background = _grass;
                stage.Camera.SceneObject.Add(new CameraRenderCustomNormalDepth { RenderShadowMask = true });
                Play(stage, studio, ages, pageRows);
                studio.Snap();
            });
        }
    }

    private static void Play(
        BareStage stage, Studio studio, float[] ages, (string Name, Action<SceneObject> Build)[] rows)
    {
        var view = stage.Camera.View;
        // Dividing by the fixed row count keeps the scale equal on a page that isn't full.
        var rowHeight = view.Height / RowsPerPicture;
        // With ages 0.3, 0.5 and 0.9 the 0.9 column is built first, runs 0.4 s alone, then 0.2 s
        // beside the 0.5 column, then 0.3 s beside them all. Ages that fell would give a negative
        // wait.
        for (var column = ages.Length - 1; column >= 0; column--)
        {
            foreach (var (row, (name, build)) in rows.Index())
            {
                // The cell stays inactive until its subject is complete, so all its parts come
                // alive together.
                var cell = new SceneObject(name, active: false);
                cell.Transform.Position = new Vector3(
                    view.X + (column + 0.5f) * Cell, view.Top - (row + 0.55f) * rowHeight, 0);
                build(cell);
                cell.SetActive(true);
                var above = cell.Transform.Position + new Vector3(0, rowHeight * 0.48f, 0);
                Label(column == 0 ? name : $"{ages[column]} s", above);
            }

            stage.Play(ages[column] - (column > 0 ? ages[column - 1] : 0));
        }

        // Shadows are worked out from the picture before.
        studio.Rehearse();
        // Stopping the clock lets one more step go by without making the effects older than their
        // labels.
        Clock.Scale = 0;
        stage.Step();
    }

    private static void Label(string text, Vector3 position) =>
        new SceneObject("Label")
            .Add(new WorldText
            {
                Text = text,
                FontSize = LabelSize,
                OutlineColor = Palette.Ink,
                SortingOrder = DrawOrder.Covers,
            })
            .Transform.Position = position;
}
