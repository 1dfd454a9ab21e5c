/*
 * Measures the camera's movement frame by frame. Start boots the application and sets up a store,
 * and Strides then calls Update_move directly and lists how far the static position moved along x
 * each time.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Maps;

public class CameraControlTests
{
    [Fact]
    public Task Held_keys_speed_the_cursor_up_twice() => Isolated.Run(() =>
    {
        using var game = Start();
        Canvas.GetInstance().CurrentKeypad.keyState_ = Canvas.KEY_RIGHT;
        // Four frames at 3 and seventeen at 6 make 21, so the second speed-up shows in the last of
        // the 22.
        Assert.Equal([.. Enumerable.Repeat(3, 4), .. Enumerable.Repeat(6, 17), 12], Strides(22));
    });

    [Fact]
    public Task A_drag_glides_out_and_shows_the_cursor_where_it_stops() => Isolated.Run(() =>
    {
        using var game = Start();
        AppData.GetInstance().frmGame_.touchCameraSpeed_.x_ = 10;
        Assert.Equal([10, 5, 3, 2, 1], Strides(5));
        Assert.Equal(0, Camera.GetInstance().notDisp_cnt);
        Assert.Equal([1, 0], Strides(2));
        // The counter is 0 during the glide's first five frames and stands 2 below its maximum
        // after the two that end it.
        Assert.Equal(Camera.NOTDISP_MAX - 2, Camera.GetInstance().notDisp_cnt);
    });

    [Fact]
    public Task The_view_follows_a_guest_up_to_its_limit_until_the_guest_is_gone() => Isolated.Run(() =>
    {
        using var game = Start();
        Camera.CAMERA_LIMIT = true;
        Camera camera = Camera.GetInstance();
        Vector<Human> guests = AppData.GetInstance().hm.GetHumans_s(0);
        guests.Add(camera.follow_human = new Human());
        camera.state = Camera.STATE_FOLLOW;

        guests[0].screen_pos[0] = 100;
        Assert.Equal([100], Strides(1));
        guests[0].screen_pos[0] = 390;
        // The guest is 290 further on, but one update moves the view by 180 at most.
        Assert.Equal([180], Strides(1));

        guests.Clear();
        camera.Update_move();
        Assert.Equal((Camera.STATE_NORMAL, null), (camera.state, camera.follow_human));
    });

    static Driver Start()
    {
        var game = Driver.Start<Main>();
        // Created only for the store that StoreTest sets up.
        _ = new OpenStore();
        Camera.CAMERA_LIMIT = false;
        return game;
    }

    static int[] Strides(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        float before = Camera.pos.x_;
        Camera.GetInstance().Update_move();
        return (int)(Camera.pos.x_ - before);
    })];

    sealed class OpenStore : StoreTest;
}
