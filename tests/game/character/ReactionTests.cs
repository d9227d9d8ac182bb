/*
 * Checks how the dummy reacts in voice, face, emojis, wall scribbles and plasters. Requests go to
 * room.Animations or arrive as hits, and the tests then count what was let through, since most of
 * the rules here are about refusing: no talking over a line, a timeout between events, a cap on
 * plasters. The waits sit just before and just after a limit, so a change to a timing in the game
 * will need new numbers here.
 */
using static Wallop.Game.Character.DamageEffects;

namespace Wallop.Tests;

public sealed class ReactionTests
{
    [Fact]
    public void Every_kind_has_three_lines_of_its_own_and_recent_lines_are_avoided()
    {
        using var room = new DummyRoom();
        foreach (var kind in Enum.GetValues<DamageTypes>())
        {
            var lines = room.Animations.LinesFor(kind);
            Assert.True(lines.Count >= 3);
            // DEFAULT has no clips under its own name; its lines are the OUCH ones.
            Assert.All(lines, line => Assert.Contains($"/{(kind == DamageTypes.DEFAULT ? "OUCH" : kind)}_", line.Name));
        }

        var drawn = Enumerable.Range(0, 200).Select(_ => room.Animations.GetClip(room.Animations.audio_clips_ouch)).ToList();
        // For draws 3 to 199 this counts those found among the three before them. Up to three
        // repeats pass, as the rule is to avoid recent lines, not to forbid them.
        Assert.InRange(Enumerable.Range(3, 197).Count(i => drawn[(i - 3)..i].Contains(drawn[i])), 0, 3);
    }

    [Fact]
    public void A_line_moves_the_mouth_and_is_not_talked_over()
    {
        using var room = new DummyRoom();
        var voice = room.Animations.dummyVo;
        // Finds the mouth shape by looking up the texture now on the face; a texture that is not
        // in the list would give -1.
        int Mouth() => Array.IndexOf(voice.faceTextures, voice.faceMat.GetTexture(Material.SecondTexture));
        // Levels below zero give the closed shape 0, silence gives 2, and 4 is reached by 0.2 and
        // not exceeded at 0.9.
        Assert.Equal([0, 2, 4, 4], new[] { -0.5f, 0, 0.2f, 0.9f }.Select(voice.MouthFor));

        room.Animations.PlayConditionalAudio(DamageTypes.GOBUYSTUFF, _break: false);
        // Asked for while the first line is still playing, so it must be dropped and not queued;
        // the single line at the end shows that.
        room.Animations.PlayConditionalAudio(DamageTypes.GUN, _break: false);
        var shapes = new HashSet<int>();
        room.Watch(voice.activeClip!.Length, () => shapes.Add(Mouth()));
        room.Game.Wait(0.15f);
        Assert.True(shapes.Count >= 3);
        Assert.Equal(0, Mouth());
        Assert.Contains("GOBUYSTUFF", Assert.Single(room.Lines));
    }

    [Fact]
    public void Timed_requests_speak_once_in_five_seconds_and_only_a_breaking_request_interrupts_a_piece()
    {
        using var room = new DummyRoom();
        // Asking throughout 7 s gives one line at the start and one after five seconds.
        room.Watch(7, () => room.Animations.PlayConditionalTimerAudio(DamageTypes.GUN));
        Assert.Equal(2, room.Lines.Count);

        room.Game.Wait(3);
        room.Animations.Play_Animation("DOZE");
        // FOOD may not break into the running piece and XMAS may. That XMAS is the third line,
        // after the two above, shows that FOOD was not spoken.
        room.Animations.PlayConditionalAudio(DamageTypes.FOOD, _break: false);
        room.Animations.PlayConditionalAudio(DamageTypes.XMAS, _break: true);
        room.Game.Frames(1);
        Assert.Null(room.Animations.active_anim);
        Assert.Contains("XMAS", room.Lines[2]);
    }

    [Fact]
    public void Emojis_and_scribbles_share_one_timeout()
    {
        using var room = new DummyRoom();
        room.Game.Wait(3);
        room.Animations.PlayEventEmoji("love");
        room.Game.Wait(2);
        // Two seconds after the emoji the scribble is refused; at 3.1 s the same call succeeds.
        room.Animations.PlayEventWallPow("laugh");
        Assert.DoesNotContain(Stage.Roots, root => root.Name == "HaHa");
        room.Game.Wait(1.1f);
        room.Animations.PlayEventWallPow("laugh");
        var scribble = Assert.Single(Stage.Roots, root => root.Name == "HaHa");
        Assert.True(room.Bounds.Grown(-1).Contains(scribble.Position.XY()));
        room.Game.Until(() => !scribble.IsAlive(), 6);
    }

    [Fact]
    public void Plasters_go_on_per_ten_damage_and_come_off_one_a_second_from_eight_seconds_after_the_last_hit()
    {
        using var room = new DummyRoom();
        var injuries = room.Dummy.injuryHandler!;
        // A plaster counts as present where the worn texture shows the bandage's own pixel,
        // sampled 26 pixels in from the spot's corner.
        int Plasters() => injuries.damageAreas.Count(spot =>
            injuries.wtdTextTemp!.GetPixel(spot.xPos + 26, spot.yPos + 26) == injuries.bandage.GetPixel(26, 26));

        // Damage adds up across hits: 4 and 8 give none, 12 gives one, and 35 gives three.
        foreach (var (damage, plasters) in new[] { (4, 0), (4, 0), (4, 1), (23, 3) })
        {
            room.Hit(damage);
            Assert.Equal(plasters, Plasters());
        }
        room.Game.Wait(7);
        // This hit restarts the eight seconds. At 7.9 s all three plasters are still on, at 9.2 s
        // two have gone, and at 10.2 s the skin must match its source pixel for pixel.
        room.Hit();
        room.Game.Wait(7.9f);
        Assert.Equal(3, Plasters());
        room.Game.Wait(1.3f);
        Assert.Equal(1, Plasters());
        room.Game.Wait(1);
        Assert.True(injuries.wtdTextTemp!.Pixels.SequenceEqual(Assets.Texture("Skins/CRASH").Pixels));

        // An enormous amount must stop at the number of spots there are.
        room.Dummy.ApplyDecal(1e9f);
        Assert.Equal(injuries.damageAreas.Count, Plasters());
    }

    [Fact]
    public void There_are_no_plasters_in_low_memory_mode()
    {
        using var room = new DummyRoom(memoryMb: 1000);
        room.Hit(30);
        Assert.DoesNotContain(room.Dummy.injuryHandler!.damageAreas, spot => spot.used);
    }
}
