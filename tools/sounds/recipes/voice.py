"""Everything Crash says. A list is named after the kind of event that asks for it; a star stresses a word."""
from functools import partial

from kit.catalogue import Family
from kit.effects import room
from kit.speech import Mood, say

sound = Family("Voice", level=-16, rate=22050)

CHEEKY = Mood()
GLAD = Mood(lift=1.5, accent=6.5, pace=1.1)
ALARMED = Mood(lift=3, accent=6, drawl=1.45, pace=1.12, quiver=0.25)
PAINED = Mood(lift=3, accent=8, drawl=1.5, pace=1.1, quiver=0.4)
SHAKEN = Mood(lift=2, accent=4.5, drawl=1.6, quiver=1.3)
STRAINED = Mood(lift=4, accent=5, drawl=2.3, quiver=0.5)
RELIEVED = Mood(lift=-1, accent=5, drawl=1.7, pace=1)

LINES = {
    "OUCH": (PAINED, [
        "*Ouch!", "*Yow!", "*Oof!", "*Yikes!", "*Hey!", "*Whoa!", "*Ouchy!", "My *nose!", "That *stings!", "*Ooh!",
        "*Ouch, *ouch!", "Not the *face!"]),
    "PASSIVE": (CHEEKY, [
        "Is that *all you've got?", "*Hello? Anybody *there?", "I'm getting *bored.", "You can't *catch me!",
        "My *grandma hits *harder!", "Did you fall *asleep?", "Come *on, I don't have all *day!", "I didn't feel a *thing.",
        "Who are *you calling a *dummy?", "*Nice and *quiet. *Too quiet.", "Go *on, take your *best shot!",
        "Is your finger *tired?", "I do *all my own *stunts.", "*Still standing!", "I *love this job.",
        "I bet you *miss!"]),
    "SHARP": (ALARMED, [
        "I get the *point!", "*Easy with the *edges!", "That's *sharp!", "Just a *trim, please!", "Watch the *paint!"]),
    "EMBARRASSED": (CHEEKY, [
        "Well, *this is awkward.", "Don't *look at me!", "How *rude!", "I hope *nobody saw that."]),
    "FOOD": (CHEEKY, [
        "Needs more *salt!", "*Food fight!", "I didn't *order that!", "Don't *play with your *food!", "Is it *lunch time?"]),
    "MELEE": (ALARMED, [
        "That will leave a *dent!", "I'm seeing *stars!", "Put that *down!", "Who's *there?", "I'm not a *drum!",
        "Right on the *button!"]),
    "EXPLOSIVE": (ALARMED, [
        "What a *blast!", "My *ears are ringing!", "Where are my *eyebrows?", "That was *loud!", "I can *fly!"]),
    "GUN": (ALARMED, [
        "Hold your *fire!", "*Lucky shot!", "I'm full of *holes!", "Point that somewhere *else!", "That *tickles!",
        "I'm not Swiss *cheese!"]),
    "SPORTS": (ALARMED, [
        "That's *cheating!", "*Time out!", "I'm not the *ball!", "Where's the *referee?", "*Home run!"]),
    "ANIMAL": (ALARMED, [
        "Who opened the *zoo?", "Go *away, you *beast!", "No *pets allowed!", "I'm not your *dinner!",
        "Somebody call the *vet!"]),
    "XMAS": (GLAD, ["*Ho, ho, *ouch!", "Am I on the *naughty list?", "I wanted *socks!", "*Worst present *ever!"]),
    "THROWING": (ALARMED, [
        "*Incoming!", "Stop *throwing things!", "You *dropped something!", "Nice *throw!", "Nobody said *catch!"]),
    "WATER": (SHAKEN, ["That's *cold!", "I just *had a bath!", "I never learned to *swim!", "Get me a *towel!"]),
    "SHAKE": (SHAKEN, [
        "I'm so *dizzy!", "Who put a *wall there?", "Stop the *ride!", "Which way is *up?", "Hello, *wall!",
        "The room is *spinning!"]),
    "GASS": (ALARMED, [
        "*Hot, *hot, *hot!", "Do I smell *toast?", "My *pants are on *fire!", "Open a *window!", "I'm well *done!"]),
    "CATASTROPHICTHING": (ALARMED, [
        "Oh *no, what *now?", "What's that *noise?", "This *can't be good!", "Here comes *trouble!", "I want my *mommy!"]),
    "INTRO1": (GLAD, [
        "*Hi, I'm *Crash! Give me your *best shot!", "*Hello! My name is *Crash! You must be *new!",
        "I'm *Crash! Let's see what you've *got!"]),
    "INTRO2": (GLAD, [
        "Oh, it's *you again!", "Did you *miss me?", "Welcome *back!", "*Crash is in the *house!", "*Ready when *you are!"]),
    "EQUIPWEP": (CHEEKY, [
        "What's *that for?", "You wouldn't *dare!", "Can we *talk about this?", "Ooh, *scary!", "Be *careful with that!",
        "Did you read the *manual?"]),
    "EQUIPCOSTUME": (GLAD, [
        "How do I *look?", "Looking *good!", "It's *so me!", "Hello, *handsome!", "Now *that is *style!"]),
    "SHOCKED": (SHAKEN, ["How *shocking!", "I'm *fully charged!", "I'm not a *battery!", "That *tingles!", "Turn it *off!"]),
    "STRECHED": (STRAINED, [
        "Let *go!", "Put me *down!", "I'm not made of *rubber!", "I'm going to *snap!", "I don't *bend that way!"]),
    "STRECHRELEFE": (RELIEVED, ["That's *better.", "I feel *taller!", "*Thanks, I *needed that.", "What a *relief!"]),
    "GOBUYSTUFF": (GLAD, [
        "Ooh, *shopping!", "Get me something *nice!", "Pick something *soft!", "Do they sell *pillows?", "I could use a *hat!"]),
    "IAPBUY": (GLAD, ["Ooh, *shiny!", "Look at all that *treasure!", "I *love free stuff!", "Save some for *me!"]),
    "GOTMISSION": (GLAD, ["*Mission complete!", "We make a *great team!", "I did all the *hard work!", "Nice *job!"]),
    "PINATA": (GLAD, ["*Party time!", "Hit *him, not *me!", "Get the *candy!"]),
    "PINATAHIT": (GLAD, ["Swing *away!", "*Almost there!", "Keep *going!", "One more *time!", "Glad that's not *me!"]),
    "WHEEL": (GLAD, ["Give it a *spin!", "Feeling *lucky?", "*Spin the *wheel!", "Step right *up!"]),
    "RATEME": (GLAD, ["Give me *five!", "How about *five stars?", "I *love seeing stars!"]),
    "THANKS": (GLAD, ["*Thank you!", "You're the *best!"]),
    "COUNT": (GLAD, ["*One!", "*Two!", "*Three!"]),
    "GO": (ALARMED, ["*Go!"]),
}


def speak(line, mood):
    return room(say(line, mood), 0.07, 0.2)


for kind, (delivery, lines) in LINES.items():
    for number, text in enumerate(lines, 1):
        sound.add(f"{kind}_{number}", partial(speak, text, delivery))
