/*
 * Checks where widgets stand on the screen: by anchor and margin, after their transform is moved,
 * and when turned and scaled. Sizes, margins and anchored positions are in canvas units, while
 * transforms and covered rectangles are in screen pixels, so a scale factor of 2 doubles the one
 * to give the other. The last test holds a steady interface to no relayout and no allocation.
 */
namespace Nimbora.Engine.Tests;

public class WidgetTests : CanvasStage
{
    [Fact]
    public void Anchored_widgets_follow_the_screen_and_the_scale_factor()
    {
        var corner = Put(Canvas.Widget, new Widget { Anchor = Anchor.TopRight, Margin = new(10), Size = new(100, 50) });
        var bar = Put(corner, new Widget { Anchor = Anchor.BottomEdge, Margin = new(5, 0, 15, 0), Height = 10 });
        AssertCovers(new Rect(1170, 660, 100, 50), corner);
        AssertCovers(new Rect(1175, 660, 80, 10), bar);

        Screen.Resolution = new(800, 600);
        Canvas.ScaleFactor = 2;
        corner.Width = 200;
        RunFrames();
        // The margin of 10 is now 20 pixels and the width 400, so the left edge is at 800 - 20 -
        // 400 = 380.
        AssertCovers(new Rect(380, 480, 400, 100), corner);
        AssertCovers(new Rect(390, 480, 360, 20), bar);
    }

    [Fact]
    public void Moving_the_transform_moves_the_widget_from_its_anchor()
    {
        Canvas.ScaleFactor = 2;
        var window = Put(Canvas.Widget, new Widget { Size = new(100) });
        window.Transform.Position += new Vector2(20, -40);
        Assert.Equal(new Vector2(10, -20), window.AnchoredPosition);

        Screen.Resolution = new(1000, 1000);
        RunFrames();
        // The offset of (10, -20) is kept and measured from the new centre at 500, giving 520 and
        // 460.
        Assert.Equal(new Vector2(520, 460), window.Transform.Position);
    }

    [Fact]
    public void A_turned_and_scaled_widget_is_hit_where_it_shows()
    {
        var plank = Put(Canvas.Widget, new Widget { Size = new(100, 10) }, new Image());
        (plank.Transform.LocalRotation, plank.Transform.LocalScale) = (90, new Vector2(2));

        AssertCovers(new Rect(630, 260, 20, 200), plank);
        // The first point lies on the turned plank alone. The second would lie on a plank that was
        // scaled but not turned, and must miss.
        Assert.Same(plank.SceneObject, Stage.Pointers.HitAt(new(640, 450)));
        Assert.Null(Stage.Pointers.HitAt(new(680, 360)));
    }

    [Fact]
    public void A_panel_that_rewrites_the_same_values_causes_no_layout_and_no_garbage()
    {
        var (label, button, image) = (new Label(), new Button(), new Image { Fill = ImageFill.Radial });
        var content = new Widget { Anchor = Anchor.TopEdge, FitsContent = Axes.Vertical };
        var view = Put(new Rect(0, 0, 200, 20), new ScrollView { Content = content });
        var row = Put(Put(view, content, new StackLayout(Axis.Vertical)), new Widget(), image, label, button);
        button.Looks.Add(new ControlLook(image));
        this.MoveMouse(new(10, 10));
        // Two rounds come first so that work done just once, such as compiling methods and filling
        // caches, stays out of the measurement.
        Frame();
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.False(Frame());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        bool Frame()
        {
            (label.Text, image.FillAmount, row.SceneObject.Active, row.Width) = ("Sword", 0.7f, true, 100);
            // A static lambda captures nothing, so its delegate is made once and reused; a
            // capturing one would allocate in every round.
            button.Clicked.Replace(static () => Assert.Fail());
            // Read before the frames run, as they would lay out a dirty row and hide that it had
            // been touched.
            var dirtied = row.IsLayoutDirty;
            RunFrames();
            Stage.Service<Compositor>().Paint(Graphics);
            return dirtied;
        }
    }
}
