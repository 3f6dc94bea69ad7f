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
