/*
 * Runs the dummy's animation pieces in the real game and checks what they move, say and show, and
 * that the limbs return to the ragdoll afterwards. Each test opens a DummyRoom, which holds back
 * idle pieces by setting quipCountdown to its maximum; a test that wants one lowers it. Pieces are
 * then started by id or roster and followed frame by frame through active_anim, which is null when
 * none runs. PictureLag, the distance between drawn limbs and ragdoll, tells whether a piece is
 * moving the picture.
 */
using static Wallop.Game.Character.Animation_Container_Event;

namespace Wallop.Tests;

public sealed class AnimationTests
{
    [Theory]
    [InlineData(1, "JUMP_SPAWN")]
    [InlineData(2, "AMBULANCE_SPAWN")]
    public void An_entrance_ends_standing_in_time_for_the_greeting(int seed, string entrance)
    {
        // Tries up to 20 seeds until one draws the wanted entrance. The query is lazy, so no
        // further room is opened after the match, and First throws if none fits.
        using var room = Enumerable.Range(seed, 20).Select(Arriving).First(found => found is not null)!;
        Assert.True(room.Dummy.looksLikeTop.Position.Y < -5);
        room.Game.Wait(2.4f);
        Assert.Contains("INTRO2", Assert.Single(room.Lines));
        Assert.True(room.IsUpright);
        Assert.InRange(room.PictureLag, 0, 0.01f);

        // Returns the room still arriving, or disposes of it and returns null, so that the next
        // attempt does not run beside it.
        DummyRoom? Arriving(int attempt)
        {
            var candidate = new DummyRoom(attempt, entranceOver: false);
            if (candidate.Animations.active_anim!.id == entrance)
                return candidate;
            candidate.Dispose();
            return null;
        }
    }

    [Fact]
    public void Every_idle_piece_moves_speaks_shows_something_and_hands_the_limbs_back()
    {
        using var room = new DummyRoom();
        var pieces = room.Animations.animation_containers.FindAll(piece => piece.random_roster is 1 or 3);
        Assert.True(pieces.Count >= 6);
        int scribbles = 0;
        foreach (var piece in pieces)
        {
            room.Game.Wait(3);
            // Drops the sounds heard so far, so that the single voice line asserted below belongs
            // to this piece.
            room.Game.Forget();
            room.Animations.Play_Animation(piece.id);
            float moved = 0;
            // The condition doubles as a probe: whenever it is asked, it records the widest lag
            // and checks that no limb has dropped below the room.
            room.Game.Until(() =>
            {
                moved = MathF.Max(moved, room.PictureLag);
                Assert.All(room.Dummy.lim_cents, limb => Assert.True(limb.Position.Y > room.Bounds.Y, piece.id));
                return room.Animations.active_anim is null;
            });
            room.Game.Wait(0.3f);

            Assert.True(moved > 0.3f && room.PictureLag < 0.01f, piece.id);
            Assert.Contains("PASSIVE", Assert.Single(room.Lines));
            Assert.Contains("Sounds/Hits/EmojiPop", room.Game.Sounds);
            bool scribbled = room.Game.Sounds.Contains("Sounds/Hits/Scribble");
            Assert.True(scribbled == piece.events.Exists(step => step.event_type == Animation_Event_Type.wall_pow), piece.id);
            scribbles += scribbled ? 1 : 0;
        }
        // Without a single scribbling piece the comparison above would hold for nothing but
        // silence.
        Assert.True(scribbles > 0);
    }

    [Fact]
    public void Left_alone_it_idles_with_a_different_piece_each_time_but_not_behind_a_screen_or_off_its_feet()
    {
        using var room = new DummyRoom();
        room.Game.Press("Ribbon");
        room.Game.Until(room.Controller.IsAMenuActive, 2);
        // The countdown is already over, so the open screen is what keeps a piece from starting.
        room.Dummy.quipCountdown = 0;
        room.Game.Wait(1);
        Assert.Null(room.Animations.active_anim);
        room.Game.Back();

        string last = "";
        for (int i = 0; i < 6; i++)
        {
            room.Game.Until(() => room.Animations.active_anim is not null, 10.1f);
            // Arguments are evaluated from left to right, so the old id is passed before the new
            // one replaces it.
            Assert.NotEqual(last, last = room.Animations.active_anim!.id);
            room.Game.Until(() => room.Animations.active_anim is null);
        }

        // The countdown runs out after 0.3 seconds, while the dummy is still in the air from this
        // throw.
        room.Throw(new Vector2(0, 15));
        room.Dummy.quipCountdown = 0.3f;
        room.Game.Wait(0.5f);
        Assert.Null(room.Animations.active_anim);
    }

    [Theory]
    [InlineData("hit", true)]
    [InlineData("grab", true)]
    [InlineData("hit", false)]
    public void A_hit_or_a_grab_breaks_a_breakable_piece(string interruption, bool breakable)
    {
        using var room = new DummyRoom();
        room.Animations.Play_Animation("DOZE");
        // Set on the running piece, so the same piece is tried both ways.
        room.Animations.active_anim!.breakable = breakable;
        room.Game.Wait(1);
        if (interruption == "hit")
            room.Hit();
        else
            room.Game.Down(room.Head.Position);
        room.Game.Wait(0.3f);

        Assert.Equal(breakable, room.Animations.active_anim is null);
        Assert.Equal(breakable, room.PictureLag < 0.01f);
        // Only a hit that breaks the piece makes the dummy speak; a grab breaks it in silence.
        Assert.Equal(breakable && interruption == "hit", room.Lines.Count == 1);
        // Holds in all three cases: an interruption must leave each limb with one stored position
        // per flex point.
        Assert.All(room.Dummy.character_limbs, limb => Assert.Equal(limb.this_flex_points.Length, limb.flex_points_pos.Count));
    }

    [Fact]
    public void Events_run_in_time_order_a_frame_apart_and_can_move_and_turn_the_dummy()
    {
        using var room = new DummyRoom();
        var (paint, prop) = (new Material(), Stage.Add(new SceneObject().Hidden()));
        Animation_Container_Event Paint(int value) => new()
        {
            event_type = Animation_Event_Type.change_mat_var,
            target_mat = paint,
            target_mat_var = "x",
            target_mat_val = value,
        };
        // The two paints stand last in the list but give no trigger time, and they run first. Both
        // are due at once, yet a frame apart, so 1 can be seen before 2. The null among the
        // objects must be passed over without stopping the prop behind it.
        room.Animations.animation_containers.Add(new Animation_Container
        {
            id = "TEST",
            events =
            [
                new() { event_type = Animation_Event_Type.move_rb, id = "rb_bl", speed = 0.5f, trigger_time = 0.2f },
                new() { event_type = Animation_Event_Type.rotate_rb, id = "rot_left", speed = 0.3f, trigger_time = 0.3f },
                new() { event_type = Animation_Event_Type.trigger_object, activated_objs = [null, prop], trigger_time = 0.4f },
                Paint(1),
                Paint(2),
            ],
        });
        room.Animations.Play_Animation("TEST");
        room.Game.Frames(1);
        Assert.Equal(1, paint.GetInt("x"));
        room.Game.Frames(1);
        Assert.Equal(2, paint.GetInt("x"));

        room.Game.Wait(0.75f);
        Assert.Equal(Reference_Points.Instance.rb_bl.Position.X, room.Head.Position.X, 0.1f);
        Assert.Equal(90, room.Animations.animation_trans.LocalAngles.Z, 0.1f);
        Assert.True(prop.Active);
    }

    [Fact]
    public void Picks_from_a_list_of_one_or_none_end()
    {
        using var room = new DummyRoom();
        var animations = room.Animations;
        // No piece is in these rosters yet, so nothing starts. Once WAVE is moved to roster 7, the
        // same call has one candidate and must pick it.
        animations.Play_Animation(7, 8);
        animations.Play_Animation("NO SUCH PIECE");
        Assert.Null(animations.active_anim);

        // A pick that drew again until it differed from the last one would never return from a
        // list of one or none. The calls below have to come back, and the emptied lists stay
        // silent, so OUCH is the one line heard.
        animations.audio_clips_ouch.RemoveRange(1, animations.audio_clips_ouch.Count - 1);
        animations.audio_clips_passive.Clear();
        animations.audioClipGun.Clear();
        animations.PlayEventSFX("PASSIVE");
        animations.PlayConditionalAudio(DamageEffects.DamageTypes.GUN, _break: false);
        animations.PlayEventEmoji("no such emoji");
        animations.PlayEventSFX("OUCH");
        animations.animation_containers.Find(piece => piece.id == "WAVE")!.random_roster = 7;
        animations.Play_Animation(7, 8);
        room.Game.Frames(1);
        Assert.Equal("WAVE", animations.active_anim?.id);
        Assert.Contains("OUCH", Assert.Single(room.Lines));
    }

    [Fact]
    public void A_timeline_starts_each_action_at_its_time_and_ends_it()
    {
        using var room = new DummyRoom();
        room.Animations.UnpackAnimation(new Template("Timeline", () => new SceneObject()
            .With(new Animation_Controller()).With(new Character_Action_End())
            .With(new Character_Action_Animate { animation_name = "WAVE", start_time = 0.5f })));
        var actions = room.Animations.active_actions;
        // The timeline was built from the template, so it is found through the owner of one of its
        // actions.
        var timeline = actions[0].Owner.Require<Animation_Controller>();
        timeline.Init(99, room.Animations);

        // The test advances the timeline by hand, once per frame. After 0.4 seconds the end action
        // has run, while the one due at 0.5 has not started.
        room.Watch(0.4f, () => timeline.Update_Frame());
        Assert.Equal([(true, true), (false, false)], actions.Select(action => (action.started, action.ended)));
        room.Watch(0.6f, () => timeline.Update_Frame());
        // The action ends once it has set the wave going; the wave itself is still moving the
        // limbs.
        Assert.True(actions[1].ended && room.PictureLag > 0.3f);
    }
}
