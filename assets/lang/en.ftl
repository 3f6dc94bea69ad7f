# Quillmere: English, the source of every other table and what a missing text falls back to.
#
# Glossary (every table keeps its terms the same from screen to screen):
#   room      a place to tidy (Bedroom, Kitchen...)     tidy     put right, make neat
#   hint      a glimpse of the tidy room                coins    what hints are bought with
#   duster, brush, sponge   the three cleaning tools    stars    one to three per room
#   map       the screen where rooms are picked         daily reward   coins for coming back
#
# Numbers: { $n } is written as it stands; tables that group digits write { NUMBER($n) }.

## Title and loading
game-title = Quillmere
loading = Loading...
play = Play

## The map
map-title = Pick a room
map-hint-wide = Click a room to play; the arrows or a drag choose another
map-hint-tall = Click a room to play; drag or use the arrows
map-hint-keep-rooms = Rooms lock again at each start: Settings, Keep my rooms keeps them open
map-locked = Tidy room { $before }, { $name }, to open room { $room }
map-card = { $room }  { $name }
room-1 = Bedroom
room-2 = Bathroom
room-3 = Kitchen
room-4 = Living room
room-5 = Study
room-6 = Playroom
room-7 = Hallway
room-8 = Dressing room

## Leaving the map
leave-title = Back to the title?
leave-kept = Your rooms stay open: Keep my rooms is on.
leave-locks = Leaving the map locks every room but the first again.
    Keep my rooms keeps them open, now and at every start.
yes = Yes
no = No

## Quit
quit-title = Quit Quillmere?
quit = Quit
quit-game = Quit game

## Settings
settings-title = Settings
settings-on = On
settings-off = Off
settings-music = Music
settings-music-says = The tunes on every screen; the slider sets how loud they play.
settings-sound = Sound
settings-sound-says = Clicks, chimes and the clock's ticking; the slider sets how loud.
settings-fullscreen = Fullscreen
settings-fullscreen-says = The game fills the whole screen (F11 switches it too).
settings-click-to-carry = Click to carry
settings-click-to-carry-says = Click a thing to pick it up and click again to put it down.
settings-relaxed = Relaxed rooms
settings-relaxed-says = No countdown: take all the time you like, from the next room.
settings-keep-rooms = Keep my rooms
settings-keep-rooms-says = Rooms you have opened stay open the next time you play.
settings-strong-glow = Strong glow
settings-strong-glow-says = A bolder edge round what you carry and round a hint's places.
settings-page-sound = Sound
settings-page-display = Display
settings-page-play = Play
settings-page-language = Language
settings-language-says = The game's words; the change is made at once.

## How to play
help-title = How to play
help-drag = Drag each stray thing to its place,
    or drop it into the bin.
help-tap = Tap a crooked or messy thing
    to set it straight and tidy.
help-wipe = Pick up the duster, brush or sponge
    and rub the dirt away.
help-hint = Stuck? A hint shows the tidy room
    for a moment. Beat the clock!

## Daily reward
daily-title = Daily reward
daily-subtitle = Come back every day: the rewards grow!
daily-day = Day { $day }
daily-fresh-start = Fresh start!
daily-collect = Collect
daily-grand-prize = Day 6: the grand prize, { $coins } coins!
daily-hooray = Hooray!

## Rating
rate-title = Enjoying Quillmere?
rate-ask = Tap a star to tell us how tidy it feels.
rate-no-thanks = No, thanks

## More games
more-title = More games
more-soon = More cosy games from our little studio are on their way.
more-coming-soon = coming soon
more-puzzles = Puzzles
more-gardens = Gardens
more-tunes = Tunes
more-gardens-soon = Quillmere Gardens - coming soon

## The room
paused = Paused
resume = Resume
room-done-title = Room tidy!
room-done-message = Everything is in its place.
win-title = All rooms tidy!
win-message = The whole house is spotless.
    Thank you for tidying up!
result-time = Tidied in { $time }.
result-new-best = Tidied in { $time }: a new best!
result-best = Tidied in { $time }, best { $best }.
rule-relaxed = Three stars with no hint, two with three hints at most.
rule-timed = Three stars with half the time left, two with a quarter.
time-up-title = Time is up
more-time-title = More time?
more-time-offer = Watch a short video
    for { $seconds } more seconds?
watch = Watch
no-thanks = No thanks
hints-title = More hints?
hints-video-buy = Watch a short video for one more hint?
    Or buy one: you have { $coins ->
        [one] { $coins } coin
       *[other] { $coins } coins
    }.
hints-video-short = Watch a short video for one more hint?
    A hint costs { $price } coins; you have { $coins }.
hints-used-buy = Your video hints are used up.
    Buy one: you have { $coins ->
        [one] { $coins } coin
       *[other] { $coins } coins
    }.
hints-used-short = Your video hints are used up.
    A hint costs { $price } coins; you have { $coins }.
hints-buy = Buy for { $price }
not-now = Not now
video-not-available = Video not available at the moment
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Your rooms, stars and coins are kept.
    See you soon!
quit-kept-first = Your stars and coins are kept.
    See you soon!
quit-kept-locks = Your stars and coins are kept.
    Every room but the first locks again.
    Keep my rooms in Settings keeps them open.
time-up-relaxed-on = The clock ran out before the room was tidy.
    Relaxed rooms is on: Play relaxed plays
    this room again with no clock.
time-up-relaxed-off = The clock ran out before the room was tidy.
    Play relaxed turns Relaxed rooms on and
    plays this room again with no clock.
play-relaxed = Play relaxed
hints-free-buy = Your free hints are used up.
    Buy one: you have { $coins ->
        [one] { $coins } coin
       *[other] { $coins } coins
    }.
hints-free-short = Your free hints are used up.
    A hint costs { $price } coins; you have { $coins }.
earned-coins = You earned { $coins ->
        [one] { $coins } coin
       *[other] { $coins } coins
    }.
earned-all = Every coin of this room is earned.
earned-beat = Beat your best stars to earn more coins.
map-locked-order = Rooms open in order: tidy room { $before }, { $name }, next
save-title = Your progress
save-recovered-copy = Your saved progress was damaged. The game kept everything it could still read and took the rest from its last good copy. The damaged file was kept as { $aside }.
save-recovered = Your saved progress was damaged. The game kept everything it could still read. The damaged file was kept as { $aside }.
save-restored = Your progress file { $file } was missing, so the game took your progress from its last good copy, { $copy }.
save-cannot = Progress can't be saved: { $why }. The game plays on and keeps what you do until you quit.
save-why-unreadable = the file { $file } cannot be read ({ $reason }), so it is left as it is
save-why-stuck = the file { $file } is damaged and cannot be moved aside ({ $reason }), so it is left as it is
save-why-changed = { $file } was changed by another copy of the game or another program, so it is left as it is
save-why-taken = another copy of the game took the data folder { $folder } after it was removed
save-why-taken-what = another copy of the game took the data folder { $folder } after it was removed ({ $reason })
save-why-denied = the game may not write to its data folder { $folder }
save-why-gone = its data folder { $folder } is gone and cannot be made again
save-why-readonly = its data folder { $folder } is on a disk that is read-only
save-why-full = the disk that holds { $folder } is full
save-why-quota = the disk space allowed for { $folder } is used up
save-why-disk = the disk that holds { $folder } reports an error
save-why-failed = writing to { $folder } failed ({ $reason })

## The simulated advert
ad-headline-interstitial = Puddleberry Soap
    bubbles that hum a tune
ad-headline-video = Watch to the end
    for your reward
ad-reward-earned = Reward earned!
ad-thanks = Thanks for watching
ad-reward-in = Reward in { $seconds }
ad-ends-in = Advert ends in { $seconds }
ad-close = Close
ad-skip = Skip

## Make a room
maker-title = Make a room
maker-no-task = The room has no task yet: add at least one thing to tidy.
maker-saved = Your room is saved.
maker-not-saved = The room is not saved yet: put right what is ringed first.
maker-save-changes = Save your changes to this room before you leave?
maker-name-hint = Tap the name to type a new one.
maker-name-done = Press Enter when the name is done.
maker-typing = Type the room's name: it is the name on its map card.
maker-kind-dirt = dirt to wipe
maker-kind-untidy = things to put right
maker-kind-things = things to tidy away
maker-start = Tap a picture below to put it in the room, then drag it where it starts.
maker-working = Drag a thing to where it starts and its faint copy to where it belongs.
maker-choose-first = Tap a thing in the room to choose it first.
maker-pick-holder = Now tap the thing it goes into.
maker-pick-twin = Now tap its twin: a thing of the same picture that may take its place.
maker-no-store = Rooms cannot be kept in this run of the game.
maker-grid-on = Snap to grid is on.
maker-grid-off = Snap to grid is off.
maker-countdown = The room has a countdown.
maker-relaxed = The room is relaxed, with no countdown.
maker-problems = { $n ->
        [one] One thing stops the room from being finished: it is ringed.
       *[other] { $n } things stop the room from being finished: they are ringed.
    }
maker-save-failed = The room could not be saved: { $reason }
maker-palette-group = Pictures from the { $room }: { $kind }.
maker-task-move = Task: drag the { $name } to the tidy place.
maker-task-move-into = Task: drag the { $name } to the tidy place in the { $holder }.
maker-task-move-change = Task: drag the { $name } to the tidy place, to be tidied there.
maker-task-move-change-into = Task: drag the { $name } to the tidy place in the { $holder }, to be tidied there.
maker-task-change = Task: tap the { $name } to swap in the tidy picture.
maker-task-dispose = Task: drag the { $name } into the bin.
maker-task-rotate = Task: tap to straighten the { $name }.
maker-task-clean = Task: wipe the { $name } with the { $tool }.
maker-task-erase = Task: tap to clear away the { $name }.
maker-task-none = Nothing can be done with the { $name }.
maker-task-twin = { $task } Its twin may take the same place.
maker-same-start = The { $a } and the { $b } start in the same place.
maker-same-end = The { $a } and the { $b } need the same tidy place.
maker-nothing-to-do = Nothing can be done with the { $a }, so the room could never be finished.
maker-no-tool = Wiping the { $a } needs a duster, a brush or a sponge.
maker-no-start = There is no place for the { $a } to start from.
maker-start-outside = The start of the { $a } is outside the room's frame.
maker-no-end = There is no tidy place for the { $a } yet.
maker-end-outside = The tidy place of the { $a } is outside the room's frame.
maker-starts-on-own-end = The start and the tidy place of the { $a } are one place, so it is never free.
maker-end-is-start = The tidy place of the { $a } is the start of the { $b }, so it is never free.
maker-takes-place-of = The { $a } can take the tidy place of the { $b }, but the { $b } cannot take the place of the { $a } in turn.
maker-holder-missing = The { $holder } that the { $a } would go into is not in the room.
maker-holder-does-not-wait = The { $holder } would never take the { $a } in.
maker-only-moved-go-in = Only a thing dragged to its place can go into a holder, so the { $a } cannot.
maker-only-tapped-wait = Only a thing you tap can wait for others, so the { $a } cannot.
maker-never-comes = The { $a } would wait for a { $needed } that never comes into it.

## The player's own rooms
rooms-name-empty = A room needs a name.
rooms-name-ends = A room's name cannot begin or end with a space or a dot, or hold two dots together.
rooms-not-there = there is no such file
rooms-too-many = There are too many rooms of that name already; rename or delete some first.
rooms-heading = Your own rooms
rooms-made = Made by you
rooms-no-coins = Rooms made by players earn no coins.
rooms-name-too-long = A room's name can have at most { $max } characters.
rooms-name-character-blank = A room's name can only hold letters, digits, spaces and a few marks.
rooms-name-character = A room's name cannot hold the character "{ $c }": use letters, digits, spaces and a few marks.
rooms-name-reserved = "{ $name }" is a name the computer keeps for itself; choose another.
rooms-no-such-room = There is no room named "{ $name }".
rooms-already-there = There is already a room named "{ $name }".
rooms-taken-as = The room "{ $other }" already has that name; choose another name than "{ $name }".
rooms-not-a-file = Something that is not a room file stands at the name "{ $name }" in the rooms folder, so it is left alone.
rooms-not-kept = The room "{ $name }" was not kept: { $why }.
rooms-refused = The room file { $file } cannot be played: { $why }.
rooms-cannot-open = The file { $file } cannot be opened: { $why }.
rooms-copy-failed = The copy { $file } could not be saved: { $why }.
rooms-copied = A copy of "{ $name }" is saved as { $path }.
rooms-cannot-save = The room can't be saved: { $why }.
rooms-folder-is-link = The rooms folder { $folder } is a link to somewhere else, so the game neither reads nor writes rooms there.
rooms-folder-is-file = A file stands where the rooms folder { $folder } should be, so the game keeps no rooms there.
rooms-cards-heading = Rooms made
    by players
rooms-cards-heading-line = Made in the maker or opened from a file. They earn no coins.
rooms-cards-heading-none = Drop a room file on the window, or open one here.
rooms-open-file = Open a file
rooms-ribbon = Made by a player
rooms-cannot-play = This room file cannot be played.
rooms-delete-title = Delete this room?
rooms-delete-question = The room "{ $name }" and its best scores are deleted for good.
rooms-delete = Delete
rooms-card-name = { $name }
daily-caption = Today's room: { $room }
daily-best = Your best today is { $time }.
daily-no-best = New things in new places every day.
files-refused-title = Room file
files-open-title = Open a room file
files-save-title = Save a copy of the room
files-filter-name = Quillmere rooms
files-no-dialog = The system's file window could not be opened ({ $why }). Drop the room file on the game's window instead.

maker-btn-undo = Undo
maker-btn-redo = Redo
maker-btn-grid = Grid
maker-btn-backdrop = Backdrop
maker-btn-timer = Timer
maker-btn-save = Save
maker-btn-back = Back
maker-btn-task = Task
maker-btn-turn = Turn
maker-btn-bigger = Bigger
maker-btn-smaller = Smaller
maker-btn-front = To front
maker-btn-holder = Goes into
maker-btn-twin = Twin
maker-btn-copy = Copy
maker-btn-delete = Delete
maker-btn-dont-save = Don't save
maker-btn-stay = Stay
