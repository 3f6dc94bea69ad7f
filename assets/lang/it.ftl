# Quillmere: italiano.
#
# Glossario:
#   room = stanza          tidy = mettere in ordine, in ordine    hint = suggerimento   coins = monete
#   duster = piumino       brush = spazzola                       sponge = spugna       stars = stelle
#   map = mappa            daily reward = premio del giorno       Relaxed rooms = Senza orologio
#   Keep my rooms = Tieni le stanze                               Strong glow = Bagliore forte
# Si dà del tu; tono caldo e breve.

## Title and loading
game-title = Quillmere
loading = Caricamento...
play = Gioca

## The map
map-title = Scegli una stanza
map-hint-wide = Clicca una stanza per giocare; le frecce o un trascinamento ne scelgono un'altra
map-hint-tall = Clicca una stanza; trascina o usa le frecce
map-hint-keep-rooms = Le stanze si richiudono a ogni avvio: Impostazioni, Tieni le stanze le lascia aperte
map-locked = Metti in ordine la stanza { $before } ({ $name }) per aprire la stanza { $room }
map-card = { $room }  { $name }
room-1 = Camera da letto
room-2 = Bagno
room-3 = Cucina
room-4 = Soggiorno
room-5 = Studio
room-6 = Stanza dei giochi
room-7 = Corridoio
room-8 = Guardaroba

## Leaving the map
leave-title = Tornare al titolo?
leave-kept = Le tue stanze restano aperte: Tieni le stanze è attivo.
leave-locks = Uscire dalla mappa richiude tutte le stanze tranne la prima.
yes = Sì
no = No

## Quit
quit-title = Uscire da Quillmere?
quit-message = Stanze e premi restano salvati.
    A presto!
quit = Esci
quit-game = Esci dal gioco

## Settings
settings-title = Impostazioni
settings-on = Sì
settings-off = No
settings-music = Musica
settings-music-says = Le melodie di ogni schermata; il cursore ne regola il volume.
settings-sound = Suoni
settings-sound-says = Clic, campanelli e il ticchettio dell'orologio; il cursore regola il volume.
settings-fullscreen = Schermo intero
settings-fullscreen-says = Il gioco riempie tutto lo schermo (anche con F11).
settings-click-to-carry = Clicca per portare
settings-click-to-carry-says = Clicca su un oggetto per prenderlo e clicca ancora per posarlo.
settings-relaxed = Senza orologio
settings-relaxed-says = Niente conto alla rovescia: prenditi tutto il tempo, dalla prossima stanza.
settings-keep-rooms = Tieni le stanze
settings-keep-rooms-says = Le stanze aperte restano aperte la prossima volta che giochi.
settings-strong-glow = Bagliore forte
settings-strong-glow-says = Un bordo più marcato su ciò che porti e sui punti di un suggerimento.
settings-page-sound = Audio
settings-page-display = Schermo
settings-page-play = Gioco
settings-page-language = Lingua
settings-language-says = La lingua del gioco; cambia subito.

## How to play
help-title = Come si gioca
help-drag = Trascina ogni oggetto fuori posto al suo posto
    o buttalo nel cestino.
help-tap = Tocca un oggetto storto o in disordine
    per raddrizzarlo e sistemarlo.
help-wipe = Prendi il piumino, la spazzola o la spugna
    e strofina via lo sporco.
help-hint = Bloccato? Un suggerimento mostra la stanza
    in ordine per un attimo. Batti l'orologio!

## Daily reward
daily-title = Premio del giorno
daily-subtitle = Torna ogni giorno: i premi crescono!
daily-day = Giorno { $day }
daily-fresh-start = Si riparte!
daily-collect = Ritira
daily-grand-prize = Giorno 6: il gran premio, { NUMBER($coins) } monete!
daily-hooray = Evviva!

## Rating
rate-title = Ti piace Quillmere?
rate-ask = Tocca una stella per dirci quanto ti sembra in ordine.
rate-no-thanks = No, grazie

## More games
more-title = Altri giochi
more-soon = Altri giochi accoglienti del nostro piccolo studio sono in arrivo.
more-coming-soon = in arrivo
more-puzzles = Rompicapi
more-gardens = Giardini
more-tunes = Melodie
more-gardens-soon = Quillmere Giardini - in arrivo

## The room
paused = Pausa
resume = Riprendi
room-done-title = Stanza in ordine!
room-done-message = Ogni cosa è al suo posto.
win-title = Tutte le stanze in ordine!
win-message = La casa intera splende.
    Grazie per aver messo in ordine!
result-time = In ordine in { $time }
result-new-best = In ordine in { $time }: nuovo record!
result-best = In ordine in { $time }, record { $best }
rule-relaxed = Tre stelle senza suggerimenti, due con tre suggerimenti al massimo.
rule-timed = Tre stelle con metà del tempo rimasto, due con un quarto.
time-up-title = Tempo scaduto
time-up-message = L'orologio si è fermato prima che la stanza fosse in ordine.
    Riprova!
more-time-title = Più tempo?
more-time-offer = Guardare un breve video
    per { $seconds } secondi in più?
watch = Guarda
no-thanks = No, grazie
hints-title = Altri suggerimenti?
hints-video-buy = Un breve video per un altro suggerimento?
    Oppure compralo: hai { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
hints-video-short = Un breve video per un altro suggerimento?
    Un suggerimento costa { NUMBER($price) } monete; ne hai { NUMBER($coins) }.
hints-used-buy = I suggerimenti video sono finiti.
    Compra un suggerimento: hai { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
hints-used-short = I suggerimenti video sono finiti.
    Un suggerimento costa { NUMBER($price) } monete; ne hai { NUMBER($coins) }.
hints-buy = Compra per { NUMBER($price) }
not-now = Non ora
video-not-available = Nessun video disponibile al momento
ok = OK

## The simulated advert
ad-headline-interstitial = Sapone Puddleberry
    bolle che canticchiano
ad-headline-video = Guarda fino alla fine
    per il tuo premio
ad-reward-earned = Premio ottenuto!
ad-thanks = Grazie per la visione
ad-reward-in = Premio tra { $seconds }
ad-ends-in = La pubblicità finisce tra { $seconds }
ad-close = Chiudi
ad-skip = Salta
