# Quillmere: polski.
#
# Słowniczek:
#   room = pokój            tidy = posprzątać, porządek      hint = podpowiedź    coins = monety
#   duster = miotełka       brush = szczotka                 sponge = gąbka       stars = gwiazdki
#   map = mapa              daily reward = nagroda dnia      Relaxed rooms = Bez zegara
#   Keep my rooms = Zachowaj pokoje                          Strong glow = Mocna poświata
# Zwracamy się na „ty”, ciepło i krótko.

## Title and loading
game-title = Quillmere
loading = Wczytywanie...
play = Graj

## The map
map-title = Wybierz pokój
map-hint-wide = Kliknij pokój, by grać; strzałki lub przeciągnięcie wybierają inny
map-hint-tall = Kliknij pokój; przeciągnij lub użyj strzałek
map-hint-keep-rooms = Pokoje zamykają się przy każdym starcie: Ustawienia, Zachowaj pokoje zostawia je otwarte
map-locked = Posprzątaj pokój { $before } ({ $name }), by otworzyć pokój { $room }
map-card = { $room }  { $name }
room-1 = Sypialnia
room-2 = Łazienka
room-3 = Kuchnia
room-4 = Salon
room-5 = Gabinet
room-6 = Pokój zabaw
room-7 = Przedpokój
room-8 = Garderoba

## Leaving the map
leave-title = Wrócić do tytułu?
leave-kept = Twoje pokoje zostają otwarte: Zachowaj pokoje jest włączone.
leave-locks = Wyjście z mapy znowu zamyka wszystkie pokoje oprócz pierwszego.
yes = Tak
no = Nie

## Quit
quit-title = Zamknąć Quillmere?
quit-message = Twoje pokoje i nagrody zostaną zachowane.
    Do zobaczenia!
quit = Zamknij
quit-game = Zamknij grę

## Settings
settings-title = Ustawienia
settings-on = Wł.
settings-off = Wył.
settings-music = Muzyka
settings-music-says = Melodie na każdym ekranie; suwak ustawia ich głośność.
settings-sound = Dźwięki
settings-sound-says = Kliknięcia, dzwoneczki i tykanie zegara; suwak ustawia głośność.
settings-fullscreen = Pełny ekran
settings-fullscreen-says = Gra wypełnia cały ekran (także klawiszem F11).
settings-click-to-carry = Noś kliknięciem
settings-click-to-carry-says = Kliknij rzecz, by ją podnieść, i kliknij znowu, by ją odłożyć.
settings-relaxed = Bez zegara
settings-relaxed-says = Bez odliczania: nie spiesz się, od następnego pokoju.
settings-keep-rooms = Zachowaj pokoje
settings-keep-rooms-says = Otwarte pokoje zostaną otwarte także następnym razem.
settings-strong-glow = Mocna poświata
settings-strong-glow-says = Wyraźniejszy brzeg wokół tego, co niesiesz, i miejsc z podpowiedzi.
settings-page-sound = Dźwięk
settings-page-display = Ekran
settings-page-play = Gra
settings-page-language = Język
settings-language-says = Język gry; zmienia się od razu.

## How to play
help-title = Jak grać
help-drag = Przeciągnij każdą zgubioną rzecz na jej miejsce
    albo wrzuć ją do kosza.
help-tap = Dotknij krzywej lub nieposprzątanej rzeczy,
    by ją wyprostować.
help-wipe = Weź miotełkę, szczotkę albo gąbkę
    i zetrzyj brud.
help-hint = Utknąłeś? Podpowiedź na chwilę pokaże
    posprzątany pokój. Pokonaj zegar!

## Daily reward
daily-title = Nagroda dnia
daily-subtitle = Wracaj codziennie: nagrody rosną!
daily-day = Dzień { $day }
daily-fresh-start = Od nowa!
daily-collect = Odbierz
daily-grand-prize = Dzień 6: główna nagroda, { NUMBER($coins) } { $coins ->
        [one] moneta
        [few] monety
       *[many] monet
    }!
daily-hooray = Hura!

## Rating
rate-title = Podoba ci się Quillmere?
rate-ask = Dotknij gwiazdki i powiedz nam, jak tu czysto.
rate-no-thanks = Nie, dziękuję

## More games
more-title = Więcej gier
more-soon = Kolejne przytulne gry z naszego małego studia są w drodze.
more-coming-soon = wkrótce
more-puzzles = Łamigłówki
more-gardens = Ogrody
more-tunes = Melodie
more-gardens-soon = Quillmere: Ogrody - wkrótce

## The room
paused = Pauza
resume = Wznów
room-done-title = Pokój posprzątany!
room-done-message = Wszystko jest na swoim miejscu.
win-title = Wszystkie pokoje posprzątane!
win-message = Cały dom lśni.
    Dziękujemy za sprzątanie!
result-time = Posprzątane w { $time }
result-new-best = Posprzątane w { $time }: nowy rekord!
result-best = Posprzątane w { $time }, rekord { $best }
rule-relaxed = Trzy gwiazdki bez podpowiedzi, dwie z najwyżej trzema.
rule-timed = Trzy gwiazdki z połową czasu w zapasie, dwie z ćwiartką.
time-up-title = Koniec czasu
time-up-message = Zegar stanął, zanim pokój był posprzątany.
    Spróbuj jeszcze raz!
more-time-title = Więcej czasu?
more-time-offer = Obejrzeć krótki filmik
    za { $seconds } { $seconds ->
        [one] sekundę
        [few] sekundy
       *[many] sekund
    } więcej?
watch = Obejrzyj
no-thanks = Nie, dzięki
hints-title = Więcej podpowiedzi?
hints-video-buy = Krótki filmik za jeszcze jedną podpowiedź?
    Albo kup ją: masz { $coins ->
        [one] { NUMBER($coins) } monetę
        [few] { NUMBER($coins) } monety
       *[many] { NUMBER($coins) } monet
    }.
hints-video-short = Krótki filmik za jeszcze jedną podpowiedź?
    Podpowiedź kosztuje { NUMBER($price) } monet, a masz { NUMBER($coins) }.
hints-used-buy = Podpowiedzi za filmiki się skończyły.
    Kup jedną: masz { $coins ->
        [one] { NUMBER($coins) } monetę
        [few] { NUMBER($coins) } monety
       *[many] { NUMBER($coins) } monet
    }.
hints-used-short = Podpowiedzi za filmiki się skończyły.
    Podpowiedź kosztuje { NUMBER($price) } monet, a masz { NUMBER($coins) }.
hints-buy = Kup za { NUMBER($price) }
not-now = Nie teraz
video-not-available = Teraz nie ma filmiku
ok = OK

## The simulated advert
ad-headline-interstitial = Mydło Puddleberry
    bańki, które nucą melodię
ad-headline-video = Obejrzyj do końca
    po swoją nagrodę
ad-reward-earned = Nagroda zdobyta!
ad-thanks = Dzięki za obejrzenie
ad-reward-in = Nagroda za { $seconds }
ad-ends-in = Reklama skończy się za { $seconds }
ad-close = Zamknij
ad-skip = Pomiń
