# Quillmere: Deutsch.
#
# Glossar:
#   room = Zimmer        tidy = aufräumen, ordentlich     hint = Tipp        coins = Münzen
#   duster = Staubwedel  brush = Bürste                   sponge = Schwamm   stars = Sterne
#   map = Karte          daily reward = Tagesbelohnung    Relaxed rooms = Zimmer ohne Uhr
#   Keep my rooms = Zimmer behalten                       Strong glow = Kräftiges Leuchten
# Du-Form, freundlich und kurz.

## Title and loading
game-title = Quillmere
loading = Lädt...
play = Spielen

## The map
map-title = Wähle ein Zimmer
map-hint-wide = Klicke auf ein Zimmer; mit den Pfeilen oder Ziehen wählst du ein anderes
map-hint-tall = Klicke auf ein Zimmer; ziehen oder Pfeile für ein anderes
map-hint-keep-rooms = Zimmer schließen sich bei jedem Start wieder: Einstellungen, Zimmer behalten hält sie offen
map-locked = Räume Zimmer { $before } auf ({ $name }), dann öffnet sich Zimmer { $room }
map-card = { $room }  { $name }
room-1 = Schlafzimmer
room-2 = Badezimmer
room-3 = Küche
room-4 = Wohnzimmer
room-5 = Arbeitszimmer
room-6 = Spielzimmer
room-7 = Flur
room-8 = Ankleide

## Leaving the map
leave-title = Zurück zum Titel?
leave-kept = Deine Zimmer bleiben offen: Zimmer behalten ist an.
leave-locks = Wenn du die Karte verlässt, schließen sich alle Zimmer außer dem ersten.
    Zimmer behalten hält sie offen, jetzt und bei jedem Start.
yes = Ja
no = Nein

## Quit
quit-title = Quillmere beenden?
quit = Beenden
quit-game = Spiel beenden

## Settings
settings-title = Einstellungen
settings-on = An
settings-off = Aus
settings-music = Musik
settings-music-says = Die Melodien auf jedem Bildschirm; der Regler stellt ihre Lautstärke ein.
settings-sound = Geräusche
settings-sound-says = Klicks, Glöckchen und das Ticken der Uhr; der Regler stellt die Lautstärke ein.
settings-fullscreen = Vollbild
settings-fullscreen-says = Das Spiel füllt den ganzen Bildschirm (auch mit F11).
settings-click-to-carry = Klicken zum Tragen
settings-click-to-carry-says = Klicke ein Ding an, um es aufzuheben, und noch einmal, um es abzulegen.
settings-relaxed = Zimmer ohne Uhr
settings-relaxed-says = Kein Countdown: Nimm dir alle Zeit der Welt, ab dem nächsten Zimmer.
settings-keep-rooms = Zimmer behalten
settings-keep-rooms-says = Geöffnete Zimmer bleiben auch beim nächsten Spielen offen.
settings-strong-glow = Kräftiges Leuchten
settings-strong-glow-says = Ein deutlicherer Rand um das, was du trägst, und um die Stellen eines Tipps.
settings-page-sound = Klang
settings-page-display = Anzeige
settings-page-play = Spiel
settings-page-language = Sprache
settings-language-says = Die Sprache des Spiels; sie wechselt sofort.

## How to play
help-title = So wird gespielt
help-drag = Zieh jedes verirrte Ding an seinen Platz
    oder wirf es in den Eimer.
help-tap = Tippe auf etwas Schiefes oder Unordentliches,
    damit es wieder gerade und ordentlich ist.
help-wipe = Nimm Staubwedel, Bürste oder Schwamm
    und wisch den Schmutz weg.
help-hint = Nicht weiter? Ein Tipp zeigt kurz das
    aufgeräumte Zimmer. Schlag die Uhr!

## Daily reward
daily-title = Tagesbelohnung
daily-subtitle = Komm jeden Tag wieder: Die Belohnungen wachsen!
daily-day = Tag { $day }
daily-fresh-start = Neuer Anfang!
daily-collect = Abholen
daily-grand-prize = Tag 6: der Hauptpreis, { NUMBER($coins) } Münzen!
daily-hooray = Juhu!

## Rating
rate-title = Gefällt dir Quillmere?
rate-ask = Tippe auf einen Stern und sag uns, wie ordentlich es sich anfühlt.
rate-no-thanks = Nein, danke

## More games
more-title = Mehr Spiele
more-soon = Weitere gemütliche Spiele aus unserem kleinen Studio sind unterwegs.
more-coming-soon = bald da
more-puzzles = Rätsel
more-gardens = Gärten
more-tunes = Melodien
more-gardens-soon = Quillmere Gärten - bald da

## The room
paused = Pause
resume = Weiter
room-done-title = Zimmer aufgeräumt!
room-done-message = Alles ist an seinem Platz.
win-title = Alle Zimmer aufgeräumt!
win-message = Das ganze Haus blitzt und blinkt.
    Danke fürs Aufräumen!
result-time = Aufgeräumt in { $time }.
result-new-best = Aufgeräumt in { $time }: neue Bestzeit!
result-best = Aufgeräumt in { $time }, Bestzeit { $best }.
rule-relaxed = Drei Sterne ohne Tipp, zwei mit höchstens drei Tipps.
rule-timed = Drei Sterne mit der halben Zeit übrig, zwei mit einem Viertel.
time-up-title = Die Zeit ist um
more-time-title = Mehr Zeit?
more-time-offer = Ein kurzes Video ansehen
    für { $seconds } Sekunden mehr?
watch = Ansehen
no-thanks = Nein, danke
hints-title = Mehr Tipps?
hints-video-buy = Ein kurzes Video für einen weiteren Tipp?
    Oder kauf einen: Du hast { $coins ->
        [one] { NUMBER($coins) } Münze
       *[other] { NUMBER($coins) } Münzen
    }.
hints-video-short = Ein kurzes Video für einen weiteren Tipp?
    Ein Tipp kostet { NUMBER($price) } Münzen; du hast { NUMBER($coins) }.
hints-used-buy = Deine Video-Tipps sind aufgebraucht.
    Kauf einen: Du hast { $coins ->
        [one] { NUMBER($coins) } Münze
       *[other] { NUMBER($coins) } Münzen
    }.
hints-used-short = Deine Video-Tipps sind aufgebraucht.
    Ein Tipp kostet { NUMBER($price) } Münzen; du hast { NUMBER($coins) }.
hints-buy = Kaufen für { NUMBER($price) }
not-now = Nicht jetzt
video-not-available = Gerade ist kein Video verfügbar
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Deine Zimmer, Sterne und Münzen bleiben erhalten.
    Bis bald!
quit-kept-first = Deine Sterne und Münzen bleiben erhalten.
    Bis bald!
quit-kept-locks = Deine Sterne und Münzen bleiben erhalten.
    Alle Zimmer außer dem ersten schließen sich wieder.
    Zimmer behalten in den Einstellungen hält sie offen.
time-up-relaxed-on = Die Uhr ist abgelaufen, bevor das Zimmer ordentlich war.
    Zimmer ohne Uhr ist an: Ohne Uhr spielen startet
    dieses Zimmer noch einmal ohne Uhr.
time-up-relaxed-off = Die Uhr ist abgelaufen, bevor das Zimmer ordentlich war.
    Ohne Uhr spielen schaltet Zimmer ohne Uhr ein und
    startet dieses Zimmer noch einmal ohne Uhr.
play-relaxed = Ohne Uhr spielen
hints-free-buy = Deine freien Tipps sind aufgebraucht.
    Kauf einen: Du hast { $coins ->
        [one] { NUMBER($coins) } Münze
       *[other] { NUMBER($coins) } Münzen
    }.
hints-free-short = Deine freien Tipps sind aufgebraucht.
    Ein Tipp kostet { NUMBER($price) } Münzen; du hast { NUMBER($coins) }.
earned-coins = Du hast { $coins ->
        [one] { NUMBER($coins) } Münze
       *[other] { NUMBER($coins) } Münzen
    } verdient.
earned-all = Alle Münzen dieses Zimmers sind verdient.
earned-beat = Schlag deine besten Sterne, um mehr Münzen zu verdienen.
map-locked-order = Zimmer öffnen sich der Reihe nach: Räume als Nächstes Zimmer { $before } auf ({ $name })
save-title = Dein Fortschritt
save-recovered-copy = Dein gespeicherter Fortschritt war beschädigt. Das Spiel hat alles behalten, was es noch lesen konnte, und den Rest aus seiner letzten guten Kopie genommen. Die beschädigte Datei liegt jetzt unter { $aside }.
save-recovered = Dein gespeicherter Fortschritt war beschädigt. Das Spiel hat alles behalten, was es noch lesen konnte. Die beschädigte Datei liegt jetzt unter { $aside }.
save-restored = Deine Fortschrittsdatei { $file } fehlte, deshalb hat das Spiel deinen Fortschritt aus seiner letzten guten Kopie { $copy } genommen.
save-cannot = Der Fortschritt kann nicht gespeichert werden: { $why }. Das Spiel läuft weiter und behält alles, was du tust, bis du es beendest.
save-why-unreadable = Die Datei { $file } kann nicht gelesen werden ({ $reason }) und bleibt, wie sie ist
save-why-stuck = Die Datei { $file } ist beschädigt und kann nicht beiseitegelegt werden ({ $reason }); sie bleibt, wie sie ist
save-why-changed = { $file } wurde von einer anderen Kopie des Spiels oder einem anderen Programm geändert und bleibt, wie sie ist
save-why-taken = Eine andere Kopie des Spiels hat den Datenordner { $folder } übernommen, nachdem er entfernt wurde
save-why-taken-what = Eine andere Kopie des Spiels hat den Datenordner { $folder } übernommen, nachdem er entfernt wurde ({ $reason })
save-why-denied = Das Spiel darf nicht in seinen Datenordner { $folder } schreiben
save-why-gone = Der Datenordner { $folder } ist weg und kann nicht neu angelegt werden
save-why-readonly = Der Datenordner { $folder } liegt auf einem schreibgeschützten Datenträger
save-why-full = Der Datenträger mit { $folder } ist voll
save-why-quota = Der erlaubte Speicherplatz für { $folder } ist aufgebraucht
save-why-disk = Der Datenträger mit { $folder } meldet einen Fehler
save-why-failed = Das Schreiben nach { $folder } ist fehlgeschlagen ({ $reason })

## The simulated advert
ad-headline-interstitial = Pfützenbeer-Seife
    Blasen, die eine Melodie summen
ad-headline-video = Schau bis zum Ende
    für deine Belohnung
ad-reward-earned = Belohnung verdient!
ad-thanks = Danke fürs Zuschauen
ad-reward-in = Belohnung in { $seconds }
ad-ends-in = Werbung endet in { $seconds }
ad-close = Schließen
ad-skip = Überspringen

## Make a room
maker-title = Zimmer bauen
maker-no-task = Das Zimmer hat noch keine Aufgabe: Füge mindestens ein Ding zum Aufräumen hinzu.
maker-saved = Dein Zimmer ist gespeichert.
maker-not-saved = Das Zimmer ist noch nicht gespeichert: Bring erst in Ordnung, was eingekreist ist.
maker-save-changes = Deine Änderungen an diesem Zimmer speichern, bevor du gehst?
maker-name-hint = Tippe auf den Namen, um einen neuen einzugeben.
maker-name-done = Drück die Eingabetaste, wenn der Name fertig ist.
maker-typing = Gib den Namen des Zimmers ein: Er steht auf seiner Karte.
maker-kind-dirt = Schmutz zum Wischen
maker-kind-untidy = Dinge zum Zurechtrücken
maker-kind-things = Dinge zum Wegräumen
maker-start = Tippe unten auf ein Bild, um es ins Zimmer zu stellen, und zieh es dann an seinen Startplatz.
maker-working = Zieh ein Ding an seinen Startplatz und seine blasse Kopie an seinen ordentlichen Platz.
maker-choose-first = Tippe zuerst auf ein Ding im Zimmer, um es zu wählen.
maker-pick-holder = Tippe jetzt auf das Ding, in das es kommt.
maker-pick-twin = Tippe jetzt auf seinen Zwilling: ein Ding mit demselben Bild, das seinen Platz einnehmen darf.
maker-no-store = In dieser Sitzung können keine Zimmer behalten werden.
maker-grid-on = Am Raster ausrichten ist an.
maker-grid-off = Am Raster ausrichten ist aus.
maker-countdown = Das Zimmer hat eine Uhr, die abläuft.
maker-relaxed = Das Zimmer ist ein Zimmer ohne Uhr.
maker-problems = { $n ->
        [one] Ein Ding verhindert, dass das Zimmer fertig wird: Es ist eingekreist.
       *[other] { $n } Dinge verhindern, dass das Zimmer fertig wird: Sie sind eingekreist.
    }
maker-save-failed = Das Zimmer konnte nicht gespeichert werden: { $reason }
maker-palette-group = Bilder aus dem Zimmer { $room }: { $kind }.
maker-task-move = Aufgabe: Zieh „{ $name }“ an den ordentlichen Platz.
maker-task-move-into = Aufgabe: Zieh „{ $name }“ an den ordentlichen Platz in „{ $holder }“.
maker-task-move-change = Aufgabe: Zieh „{ $name }“ an den ordentlichen Platz, wo es aufgeräumt wird.
maker-task-move-change-into = Aufgabe: Zieh „{ $name }“ an den ordentlichen Platz in „{ $holder }“, wo es aufgeräumt wird.
maker-task-change = Aufgabe: Tippe auf „{ $name }“, um das ordentliche Bild einzusetzen.
maker-task-dispose = Aufgabe: Zieh „{ $name }“ in den Mülleimer.
maker-task-rotate = Aufgabe: Tippe, um „{ $name }“ gerade zu rücken.
maker-task-clean = Aufgabe: Wisch „{ $name }“ mit dem Werkzeug „{ $tool }“.
maker-task-erase = Aufgabe: Tippe, um „{ $name }“ wegzuräumen.
maker-task-none = Mit „{ $name }“ kann man nichts machen.
maker-task-twin = { $task } Sein Zwilling darf denselben Platz einnehmen.
maker-same-start = „{ $a }“ und „{ $b }“ starten am selben Platz.
maker-same-end = „{ $a }“ und „{ $b }“ brauchen denselben ordentlichen Platz.
maker-nothing-to-do = Mit „{ $a }“ kann man nichts machen, also würde das Zimmer nie fertig.
maker-no-tool = Zum Wischen von „{ $a }“ braucht es einen Staubwedel, eine Bürste oder einen Schwamm.
maker-no-start = „{ $a }“ hat keinen Startplatz.
maker-start-outside = Der Startplatz von „{ $a }“ liegt außerhalb des Zimmerrahmens.
maker-no-end = „{ $a }“ hat noch keinen ordentlichen Platz.
maker-end-outside = Der ordentliche Platz von „{ $a }“ liegt außerhalb des Zimmerrahmens.
maker-starts-on-own-end = Startplatz und ordentlicher Platz von „{ $a }“ sind derselbe, also wird er nie frei.
maker-end-is-start = Der ordentliche Platz von „{ $a }“ ist der Startplatz von „{ $b }“, also wird er nie frei.
maker-takes-place-of = „{ $a }“ kann den ordentlichen Platz von „{ $b }“ einnehmen, aber „{ $b }“ nicht umgekehrt den von „{ $a }“.
maker-holder-missing = „{ $holder }“, in das „{ $a }“ kommen soll, ist nicht im Zimmer.
maker-holder-does-not-wait = „{ $holder }“ würde „{ $a }“ nie aufnehmen.
maker-only-moved-go-in = Nur ein Ding, das an seinen Platz gezogen wird, kann in etwas hinein, also nicht „{ $a }“.
maker-only-tapped-wait = Nur ein Ding, auf das man tippt, kann auf andere warten, also nicht „{ $a }“.
maker-never-comes = „{ $a }“ würde auf „{ $needed }“ warten, das nie hineinkommt.

## The player's own rooms
rooms-name-empty = Ein Zimmer braucht einen Namen.
rooms-name-ends = Der Name eines Zimmers darf nicht mit einem Leerzeichen oder Punkt beginnen oder enden und keine zwei Punkte hintereinander haben.
rooms-not-there = diese Datei gibt es nicht
rooms-too-many = Es gibt schon zu viele Zimmer mit diesem Namen; benenne oder lösche erst einige.
rooms-heading = Deine eigenen Zimmer
rooms-made = Von dir gebaut
rooms-no-coins = Zimmer von Spielern bringen keine Münzen.
rooms-name-too-long = Der Name eines Zimmers darf höchstens { $max } Zeichen haben.
rooms-name-character-blank = Der Name eines Zimmers darf nur Buchstaben, Ziffern, Leerzeichen und ein paar Zeichen enthalten.
rooms-name-character = Der Name eines Zimmers darf das Zeichen „{ $c }“ nicht enthalten: Nimm Buchstaben, Ziffern, Leerzeichen und ein paar Zeichen.
rooms-name-reserved = „{ $name }“ ist ein Name, den der Computer für sich behält; wähle einen anderen.
rooms-no-such-room = Es gibt kein Zimmer namens „{ $name }“.
rooms-already-there = Es gibt schon ein Zimmer namens „{ $name }“.
rooms-taken-as = Das Zimmer „{ $other }“ hat schon diesen Namen; wähle einen anderen Namen als „{ $name }“.
rooms-not-a-file = Unter dem Namen „{ $name }“ liegt im Zimmerordner etwas, das keine Zimmerdatei ist, also bleibt es unberührt.
rooms-not-kept = Das Zimmer „{ $name }“ wurde nicht behalten: { $why }.
rooms-refused = Die Zimmerdatei { $file } kann nicht gespielt werden: { $why }.
rooms-cannot-open = Die Datei { $file } lässt sich nicht öffnen: { $why }.
rooms-copy-failed = Die Kopie { $file } konnte nicht gespeichert werden: { $why }.
rooms-copied = Eine Kopie von „{ $name }“ ist als { $path } gespeichert.
rooms-cannot-save = Das Zimmer kann nicht gespeichert werden: { $why }.
rooms-folder-is-link = Der Zimmerordner { $folder } ist ein Verweis auf einen anderen Ort, also liest und schreibt das Spiel dort keine Zimmer.
rooms-folder-is-file = Wo der Zimmerordner { $folder } sein sollte, liegt eine Datei, also behält das Spiel dort keine Zimmer.
rooms-cards-heading = Zimmer von Spielern
rooms-cards-heading-line = Im Baukasten gebaut oder aus einer Datei geöffnet. Sie bringen keine Münzen.
rooms-cards-heading-none = Zieh eine Zimmerdatei ins Fenster oder öffne hier eine.
rooms-open-file = Datei öffnen
rooms-ribbon = Von einem Spieler
rooms-cannot-play = Diese Zimmerdatei kann nicht gespielt werden.
rooms-delete-title = Dieses Zimmer löschen?
rooms-delete-question = Das Zimmer „{ $name }“ und seine Bestwerte werden für immer gelöscht.
rooms-delete = Löschen
rooms-card-name = { $name }
daily-caption = Zimmer des Tages: { $room }
daily-best = Deine Bestzeit heute: { $time }.
daily-no-best = Jeden Tag neue Dinge an neuen Plätzen.
files-refused-title = Zimmerdatei
files-open-title = Zimmerdatei öffnen
files-save-title = Kopie des Zimmers speichern
files-filter-name = Quillmere-Zimmer
files-no-dialog = Das Dateifenster des Systems ließ sich nicht öffnen ({ $why }). Zieh die Zimmerdatei stattdessen ins Spielfenster.

maker-btn-undo = Zurück
maker-btn-redo = Wiederholen
maker-btn-grid = Raster
maker-btn-backdrop = Hintergrund
maker-btn-timer = Uhr
maker-btn-save = Speichern
maker-btn-back = Zurück
maker-btn-task = Aufgabe
maker-btn-turn = Drehen
maker-btn-bigger = Größer
maker-btn-smaller = Kleiner
maker-btn-front = Nach vorn
maker-btn-holder = Gehört in
maker-btn-twin = Zwilling
maker-btn-copy = Kopie
maker-btn-delete = Löschen
maker-btn-dont-save = Nicht speichern
maker-btn-stay = Bleiben
