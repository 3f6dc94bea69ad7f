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
    Zachowaj pokoje zostawia je otwarte, teraz i przy każdym starcie.
yes = Tak
no = Nie

## Quit
quit-title = Zamknąć Quillmere?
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
result-time = Posprzątane w { $time }.
result-new-best = Posprzątane w { $time }: nowy rekord!
result-best = Posprzątane w { $time }, rekord { $best }.
rule-relaxed = Trzy gwiazdki bez podpowiedzi, dwie z najwyżej trzema.
rule-timed = Trzy gwiazdki z połową czasu w zapasie, dwie z ćwiartką.
time-up-title = Koniec czasu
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

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Twoje pokoje, gwiazdki i monety zostaną zachowane.
    Do zobaczenia!
quit-kept-first = Twoje gwiazdki i monety zostaną zachowane.
    Do zobaczenia!
quit-kept-locks = Twoje gwiazdki i monety zostaną zachowane.
    Wszystkie pokoje oprócz pierwszego znowu się zamkną.
    Zachowaj pokoje w Ustawieniach zostawia je otwarte.
time-up-relaxed-on = Zegar stanął, zanim pokój był posprzątany.
    Bez zegara jest włączone: Graj bez zegara
    zaczyna ten pokój od nowa bez zegara.
time-up-relaxed-off = Zegar stanął, zanim pokój był posprzątany.
    Graj bez zegara włącza Bez zegara i
    zaczyna ten pokój od nowa bez zegara.
play-relaxed = Graj bez zegara
hints-free-buy = Darmowe podpowiedzi się skończyły.
    Kup jedną: masz { $coins ->
        [one] { NUMBER($coins) } monetę
        [few] { NUMBER($coins) } monety
       *[many] { NUMBER($coins) } monet
    }.
hints-free-short = Darmowe podpowiedzi się skończyły.
    Podpowiedź kosztuje { NUMBER($price) } monet, a masz { NUMBER($coins) }.
earned-coins = Zdobywasz { $coins ->
        [one] { NUMBER($coins) } monetę
        [few] { NUMBER($coins) } monety
       *[many] { NUMBER($coins) } monet
    }.
earned-all = Wszystkie monety z tego pokoju są już zdobyte.
earned-beat = Pobij swój rekord gwiazdek, by zdobyć więcej monet.
map-locked-order = Pokoje otwierają się po kolei: najpierw posprzątaj pokój { $before } ({ $name })
save-title = Twoje postępy
save-recovered-copy = Zapisane postępy były uszkodzone. Gra zachowała wszystko, co dało się jeszcze odczytać, a resztę wzięła z ostatniej dobrej kopii. Uszkodzony plik zachowano jako { $aside }.
save-recovered = Zapisane postępy były uszkodzone. Gra zachowała wszystko, co dało się jeszcze odczytać. Uszkodzony plik zachowano jako { $aside }.
save-restored = Brakowało pliku postępów { $file }, więc gra wzięła postępy z ostatniej dobrej kopii, { $copy }.
save-cannot = Nie można zapisać postępów: { $why }. Gra toczy się dalej i pamięta, co robisz, aż do wyjścia.
save-why-unreadable = pliku { $file } nie da się odczytać ({ $reason }), więc zostaje bez zmian
save-why-stuck = plik { $file } jest uszkodzony i nie da się go odłożyć ({ $reason }), więc zostaje bez zmian
save-why-changed = { $file } zmieniła inna kopia gry albo inny program, więc zostaje bez zmian
save-why-taken = inna kopia gry zajęła folder danych { $folder } po jego usunięciu
save-why-taken-what = inna kopia gry zajęła folder danych { $folder } po jego usunięciu ({ $reason })
save-why-denied = gra nie może zapisywać w folderze danych { $folder }
save-why-gone = folderu danych { $folder } już nie ma i nie da się go utworzyć
save-why-readonly = folder danych { $folder } jest na dysku tylko do odczytu
save-why-full = dysk z folderem { $folder } jest pełny
save-why-quota = przydzielone miejsce na { $folder } się skończyło
save-why-disk = dysk z folderem { $folder } zgłasza błąd
save-why-failed = zapis do { $folder } się nie powiódł ({ $reason })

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

## Make a room
maker-title = Zrób pokój
maker-no-task = Pokój nie ma jeszcze zadania: dodaj co najmniej jedną rzecz do posprzątania.
maker-saved = Twój pokój jest zapisany.
maker-not-saved = Pokój nie jest jeszcze zapisany: najpierw popraw to, co zakreślone.
maker-save-changes = Zapisać zmiany w tym pokoju przed wyjściem?
maker-name-hint = Dotknij nazwy, aby wpisać nową.
maker-name-done = Naciśnij Enter, gdy nazwa będzie gotowa.
maker-typing = Wpisz nazwę pokoju: to nazwa na jego karcie na mapie.
maker-kind-dirt = brud do wytarcia
maker-kind-untidy = rzeczy do poprawienia
maker-kind-things = rzeczy do odłożenia
maker-start = Dotknij obrazka poniżej, aby postawić go w pokoju, a potem przeciągnij go tam, gdzie zaczyna.
maker-working = Przeciągnij rzecz tam, gdzie zaczyna, a jej bladą kopię tam, gdzie jest jej miejsce.
maker-choose-first = Najpierw dotknij rzeczy w pokoju, aby ją wybrać.
maker-pick-holder = Teraz dotknij rzeczy, do której ona trafia.
maker-pick-twin = Teraz dotknij jej bliźniaka: rzeczy z tym samym obrazkiem, która może zająć jej miejsce.
maker-no-store = W tym uruchomieniu gry nie da się zachować pokojów.
maker-grid-on = Przyciąganie do siatki jest włączone.
maker-grid-off = Przyciąganie do siatki jest wyłączone.
maker-countdown = Pokój ma odliczanie.
maker-relaxed = Pokój jest bez zegara, bez odliczania.
maker-problems = { $n ->
        [one] Jedna rzecz nie pozwala skończyć pokoju: jest zakreślona.
        [few] { $n } rzeczy nie pozwalają skończyć pokoju: są zakreślone.
       *[many] { $n } rzeczy nie pozwala skończyć pokoju: są zakreślone.
    }
maker-save-failed = Nie udało się zapisać pokoju: { $reason }
maker-palette-group = Obrazki z pokoju „{ $room }”: { $kind }.
maker-task-move = Zadanie: przeciągnij „{ $name }” na jego miejsce.
maker-task-move-into = Zadanie: przeciągnij „{ $name }” na jego miejsce w „{ $holder }”.
maker-task-move-change = Zadanie: przeciągnij „{ $name }” na jego miejsce, by tam je uporządkować.
maker-task-move-change-into = Zadanie: przeciągnij „{ $name }” na jego miejsce w „{ $holder }”, by tam je uporządkować.
maker-task-change = Zadanie: dotknij „{ $name }”, aby wstawić obrazek w porządku.
maker-task-dispose = Zadanie: przeciągnij „{ $name }” do kosza.
maker-task-rotate = Zadanie: dotknij, aby wyprostować „{ $name }”.
maker-task-clean = Zadanie: wytrzyj „{ $name }” narzędziem „{ $tool }”.
maker-task-erase = Zadanie: dotknij, aby usunąć „{ $name }”.
maker-task-none = Z „{ $name }” nie da się nic zrobić.
maker-task-twin = { $task } Jego bliźniak może zająć to samo miejsce.
maker-same-start = „{ $a }” i „{ $b }” zaczynają w tym samym miejscu.
maker-same-end = „{ $a }” i „{ $b }” potrzebują tego samego miejsca.
maker-nothing-to-do = Z „{ $a }” nie da się nic zrobić, więc pokoju nigdy nie da się skończyć.
maker-no-tool = Do wytarcia „{ $a }” potrzebna jest miotełka, szczotka albo gąbka.
maker-no-start = „{ $a }” nie ma miejsca, z którego zaczyna.
maker-start-outside = Start „{ $a }” jest poza ramą pokoju.
maker-no-end = „{ $a }” nie ma jeszcze swojego miejsca.
maker-end-outside = Miejsce „{ $a }” jest poza ramą pokoju.
maker-starts-on-own-end = Start i miejsce „{ $a }” to jedno miejsce, więc nigdy nie będzie wolne.
maker-end-is-start = Miejsce „{ $a }” jest startem „{ $b }”, więc nigdy nie będzie wolne.
maker-takes-place-of = „{ $a }” może zająć miejsce „{ $b }”, ale „{ $b }” nie może w zamian zająć miejsca „{ $a }”.
maker-holder-missing = „{ $holder }”, do którego ma trafić „{ $a }”, nie ma w pokoju.
maker-holder-does-not-wait = „{ $holder }” nigdy nie przyjmie „{ $a }”.
maker-only-moved-go-in = Do innej rzeczy może trafić tylko rzecz przeciągana na miejsce, więc „{ $a }” nie może.
maker-only-tapped-wait = Na inne rzeczy może czekać tylko rzecz, której się dotyka, więc „{ $a }” nie może.
maker-never-comes = „{ $a }” czekałoby na „{ $needed }”, które nigdy do niego nie trafi.

## The player's own rooms
rooms-name-empty = Pokój musi mieć nazwę.
rooms-name-ends = Nazwa pokoju nie może zaczynać się ani kończyć spacją lub kropką ani mieć dwóch kropek obok siebie.
rooms-not-there = nie ma takiego pliku
rooms-too-many = Pokojów o tej nazwie jest już za dużo; najpierw zmień nazwę niektórych albo je usuń.
rooms-heading = Twoje pokoje
rooms-made = Zrobiony przez ciebie
rooms-no-coins = Pokoje graczy nie dają monet.
rooms-name-too-long = Nazwa pokoju może mieć najwyżej { $max } znaków.
rooms-name-character-blank = Nazwa pokoju może mieć tylko litery, cyfry, spacje i kilka znaków.
rooms-name-character = Nazwa pokoju nie może mieć znaku „{ $c }”: użyj liter, cyfr, spacji i kilku znaków.
rooms-name-reserved = „{ $name }” to nazwa zarezerwowana przez komputer; wybierz inną.
rooms-no-such-room = Nie ma pokoju o nazwie „{ $name }”.
rooms-already-there = Pokój o nazwie „{ $name }” już istnieje.
rooms-taken-as = Pokój „{ $other }” ma już tę nazwę; wybierz nazwę inną niż „{ $name }”.
rooms-not-a-file = W folderze pokojów pod nazwą „{ $name }” jest coś, co nie jest plikiem pokoju, więc zostaje nietknięte.
rooms-not-kept = Pokój „{ $name }” nie został zachowany: { $why }.
rooms-refused = Pliku pokoju { $file } nie da się zagrać: { $why }.
rooms-cannot-open = Nie da się otworzyć pliku { $file }: { $why }.
rooms-copy-failed = Nie udało się zapisać kopii { $file }: { $why }.
rooms-copied = Kopia „{ $name }” jest zapisana jako { $path }.
rooms-cannot-save = Nie da się zapisać pokoju: { $why }.
rooms-folder-is-link = Folder pokojów { $folder } to odnośnik w inne miejsce, więc gra ani nie czyta, ani nie zapisuje tam pokojów.
rooms-folder-is-file = Tam, gdzie powinien być folder pokojów { $folder }, jest plik, więc gra nie trzyma tam pokojów.
rooms-cards-heading = Pokoje graczy
rooms-cards-heading-line = Zrobione w edytorze lub otwarte z pliku. Nie dają monet.
rooms-cards-heading-none = Upuść plik pokoju na okno albo otwórz go tutaj.
rooms-open-file = Otwórz plik
rooms-ribbon = Od gracza
rooms-cannot-play = Tego pliku pokoju nie da się zagrać.
rooms-delete-title = Usunąć ten pokój?
rooms-delete-question = Pokój „{ $name }” i jego rekordy zostaną usunięte na zawsze.
rooms-delete = Usuń
rooms-card-name = { $name }
daily-caption = Pokój dnia: { $room }
daily-best = Twój najlepszy czas dziś: { $time }.
daily-no-best = Codziennie nowe rzeczy w nowych miejscach.
files-refused-title = Plik pokoju
files-open-title = Otwórz plik pokoju
files-save-title = Zapisz kopię pokoju
files-filter-name = Pokoje Quillmere
files-no-dialog = Nie udało się otworzyć systemowego okna plików ({ $why }). Upuść plik pokoju na okno gry.

maker-btn-undo = Cofnij
maker-btn-redo = Ponów
maker-btn-grid = Siatka
maker-btn-backdrop = Tło
maker-btn-timer = Zegar
maker-btn-save = Zapisz
maker-btn-back = Wróć
maker-btn-task = Zadanie
maker-btn-turn = Obróć
maker-btn-bigger = Większy
maker-btn-smaller = Mniejszy
maker-btn-front = Na wierzch
maker-btn-holder = Idzie do
maker-btn-twin = Bliźniak
maker-btn-copy = Kopiuj
maker-btn-delete = Usuń
maker-btn-dont-save = Nie zapisuj
maker-btn-stay = Zostań
