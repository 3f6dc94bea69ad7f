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
    Tieni le stanze le lascia aperte, ora e a ogni avvio.
yes = Sì
no = No

## Quit
quit-title = Uscire da Quillmere?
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
result-time = In ordine in { $time }.
result-new-best = In ordine in { $time }: nuovo record!
result-best = In ordine in { $time }, record { $best }.
rule-relaxed = Tre stelle senza suggerimenti, due con tre suggerimenti al massimo.
rule-timed = Tre stelle con metà del tempo rimasto, due con un quarto.
time-up-title = Tempo scaduto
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

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Stanze, stelle e monete restano salvate.
    A presto!
quit-kept-first = Stelle e monete restano salvate.
    A presto!
quit-kept-locks = Stelle e monete restano salvate.
    Tutte le stanze tranne la prima si richiudono.
    Tieni le stanze, nelle Impostazioni, le lascia aperte.
time-up-relaxed-on = L'orologio si è fermato prima che la stanza fosse in ordine.
    Senza orologio è attivo: Gioca senza orologio
    rigioca questa stanza senza orologio.
time-up-relaxed-off = L'orologio si è fermato prima che la stanza fosse in ordine.
    Gioca senza orologio attiva Senza orologio e
    rigioca questa stanza senza orologio.
play-relaxed = Gioca senza orologio
hints-free-buy = I suggerimenti gratis sono finiti.
    Compra un suggerimento: hai { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
hints-free-short = I suggerimenti gratis sono finiti.
    Un suggerimento costa { NUMBER($price) } monete; ne hai { NUMBER($coins) }.
earned-coins = Hai guadagnato { $coins ->
        [one] { NUMBER($coins) } moneta
       *[other] { NUMBER($coins) } monete
    }.
earned-all = Hai già guadagnato tutte le monete di questa stanza.
earned-beat = Supera le tue stelle migliori per guadagnare altre monete.
map-locked-order = Le stanze si aprono in ordine: metti prima in ordine la stanza { $before } ({ $name })
save-title = I tuoi progressi
save-recovered-copy = I progressi salvati erano danneggiati. Il gioco ha tenuto tutto ciò che poteva ancora leggere e ha preso il resto dall'ultima copia buona. Il file danneggiato è stato tenuto come { $aside }.
save-recovered = I progressi salvati erano danneggiati. Il gioco ha tenuto tutto ciò che poteva ancora leggere. Il file danneggiato è stato tenuto come { $aside }.
save-restored = Il file dei progressi { $file } mancava, quindi il gioco ha preso i progressi dall'ultima copia buona, { $copy }.
save-cannot = Impossibile salvare i progressi: { $why }. Il gioco continua e tiene ciò che fai finché non esci.
save-why-unreadable = il file { $file } non si può leggere ({ $reason }), quindi resta com'è
save-why-stuck = il file { $file } è danneggiato e non si può spostare ({ $reason }), quindi resta com'è
save-why-changed = { $file } è stato cambiato da un'altra copia del gioco o da un altro programma, quindi resta com'è
save-why-taken = un'altra copia del gioco ha preso la cartella dati { $folder } dopo che era stata rimossa
save-why-taken-what = un'altra copia del gioco ha preso la cartella dati { $folder } dopo che era stata rimossa ({ $reason })
save-why-denied = il gioco non può scrivere nella cartella dati { $folder }
save-why-gone = la cartella dati { $folder } non c'è più e non si può ricreare
save-why-readonly = la cartella dati { $folder } è su un disco di sola lettura
save-why-full = il disco che contiene { $folder } è pieno
save-why-quota = lo spazio permesso per { $folder } è esaurito
save-why-disk = il disco che contiene { $folder } segnala un errore
save-why-failed = la scrittura in { $folder } non è riuscita ({ $reason })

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

## Make a room
maker-title = Crea una stanza
maker-no-task = La stanza non ha ancora un compito: aggiungi almeno una cosa da mettere in ordine.
maker-saved = La tua stanza è salvata.
maker-not-saved = La stanza non è ancora salvata: sistema prima ciò che è cerchiato.
maker-save-changes = Salvare le modifiche a questa stanza prima di uscire?
maker-name-hint = Tocca il nome per scriverne uno nuovo.
maker-name-done = Premi Invio quando il nome è pronto.
maker-typing = Scrivi il nome della stanza: è il nome sulla sua scheda della mappa.
maker-kind-dirt = sporco da pulire
maker-kind-untidy = cose da raddrizzare
maker-kind-things = cose da mettere via
maker-start = Tocca un'immagine qui sotto per metterla nella stanza, poi trascinala dove parte.
maker-working = Trascina una cosa dove parte e la sua copia chiara dove va in ordine.
maker-choose-first = Prima tocca una cosa nella stanza per sceglierla.
maker-pick-holder = Ora tocca la cosa in cui va.
maker-pick-twin = Ora tocca la sua gemella: una cosa con la stessa immagine che può prenderne il posto.
maker-no-store = In questa partita non si possono tenere stanze.
maker-grid-on = L'aggancio alla griglia è attivo.
maker-grid-off = L'aggancio alla griglia è spento.
maker-countdown = La stanza ha un conto alla rovescia.
maker-relaxed = La stanza è senza orologio, senza conto alla rovescia.
maker-problems = { $n ->
        [one] Una cosa impedisce di finire la stanza: è cerchiata.
       *[other] { $n } cose impediscono di finire la stanza: sono cerchiate.
    }
maker-save-failed = Non è stato possibile salvare la stanza: { $reason }
maker-palette-group = Immagini della stanza { $room }: { $kind }.
maker-task-move = Compito: trascina «{ $name }» al suo posto in ordine.
maker-task-move-into = Compito: trascina «{ $name }» al suo posto in ordine in «{ $holder }».
maker-task-move-change = Compito: trascina «{ $name }» al suo posto in ordine, per sistemarlo lì.
maker-task-move-change-into = Compito: trascina «{ $name }» al suo posto in ordine in «{ $holder }», per sistemarlo lì.
maker-task-change = Compito: tocca «{ $name }» per mettere l'immagine in ordine.
maker-task-dispose = Compito: trascina «{ $name }» nel cestino.
maker-task-rotate = Compito: tocca per raddrizzare «{ $name }».
maker-task-clean = Compito: pulisci «{ $name }» con lo strumento «{ $tool }».
maker-task-erase = Compito: tocca per togliere «{ $name }».
maker-task-none = Con «{ $name }» non si può fare nulla.
maker-task-twin = { $task } La sua gemella può prendere lo stesso posto.
maker-same-start = «{ $a }» e «{ $b }» partono dallo stesso posto.
maker-same-end = «{ $a }» e «{ $b }» hanno bisogno dello stesso posto in ordine.
maker-nothing-to-do = Con «{ $a }» non si può fare nulla, quindi la stanza non si finirebbe mai.
maker-no-tool = Per pulire «{ $a }» serve un piumino, una spazzola o una spugna.
maker-no-start = «{ $a }» non ha un posto da cui partire.
maker-start-outside = La partenza di «{ $a }» è fuori dalla cornice della stanza.
maker-no-end = «{ $a }» non ha ancora un posto in ordine.
maker-end-outside = Il posto in ordine di «{ $a }» è fuori dalla cornice della stanza.
maker-starts-on-own-end = La partenza e il posto in ordine di «{ $a }» coincidono, quindi non è mai libero.
maker-end-is-start = Il posto in ordine di «{ $a }» è la partenza di «{ $b }», quindi non è mai libero.
maker-takes-place-of = «{ $a }» può prendere il posto in ordine di «{ $b }», ma «{ $b }» non può prendere a sua volta quello di «{ $a }».
maker-holder-missing = «{ $holder }», in cui andrebbe «{ $a }», non è nella stanza.
maker-holder-does-not-wait = «{ $holder }» non accoglierebbe mai «{ $a }».
maker-only-moved-go-in = Solo una cosa trascinata al suo posto può entrare in un'altra, quindi «{ $a }» no.
maker-only-tapped-wait = Solo una cosa che si tocca può aspettare le altre, quindi «{ $a }» no.
maker-never-comes = «{ $a }» aspetterebbe «{ $needed }», che non ci entra mai.

## The player's own rooms
rooms-name-empty = Una stanza ha bisogno di un nome.
rooms-name-ends = Il nome di una stanza non può iniziare o finire con uno spazio o un punto, né avere due punti di fila.
rooms-not-there = questo file non esiste
rooms-too-many = Ci sono già troppe stanze con quel nome; rinominane o eliminane prima qualcuna.
rooms-heading = Le tue stanze
rooms-made = Creata da te
rooms-no-coins = Le stanze dei giocatori non danno monete.
rooms-name-too-long = Il nome di una stanza può avere al massimo { $max } caratteri.
rooms-name-character-blank = Il nome di una stanza può contenere solo lettere, cifre, spazi e pochi segni.
rooms-name-character = Il nome di una stanza non può contenere il carattere «{ $c }»: usa lettere, cifre, spazi e pochi segni.
rooms-name-reserved = «{ $name }» è un nome che il computer tiene per sé; scegline un altro.
rooms-no-such-room = Non c'è nessuna stanza di nome «{ $name }».
rooms-already-there = C'è già una stanza di nome «{ $name }».
rooms-taken-as = La stanza «{ $other }» ha già quel nome; scegli un nome diverso da «{ $name }».
rooms-not-a-file = Nella cartella delle stanze c'è qualcosa che non è un file di stanza con il nome «{ $name }», quindi resta com'è.
rooms-not-kept = La stanza «{ $name }» non è stata tenuta: { $why }.
rooms-refused = Il file di stanza { $file } non si può giocare: { $why }.
rooms-cannot-open = Il file { $file } non si può aprire: { $why }.
rooms-copy-failed = Non è stato possibile salvare la copia { $file }: { $why }.
rooms-copied = Una copia di «{ $name }» è salvata come { $path }.
rooms-cannot-save = La stanza non si può salvare: { $why }.
rooms-folder-is-link = La cartella delle stanze { $folder } è un collegamento a un altro posto, quindi il gioco non vi legge né scrive stanze.
rooms-folder-is-file = Dove dovrebbe esserci la cartella delle stanze { $folder } c'è un file, quindi il gioco non vi tiene stanze.
rooms-cards-heading = Stanze dei giocatori
rooms-cards-heading-line = Create nell'editor o aperte da un file. Non danno monete.
rooms-cards-heading-none = Trascina un file di stanza sulla finestra o aprine uno qui.
rooms-open-file = Apri un file
rooms-ribbon = Di un giocatore
rooms-cannot-play = Questo file di stanza non si può giocare.
rooms-delete-title = Eliminare questa stanza?
rooms-delete-question = La stanza «{ $name }» e i suoi record vengono eliminati per sempre.
rooms-delete = Elimina
rooms-card-name = { $name }
daily-caption = Stanza del giorno: { $room }
daily-best = Il tuo record di oggi: { $time }.
daily-no-best = Ogni giorno cose nuove in posti nuovi.
files-refused-title = File di stanza
files-open-title = Apri un file di stanza
files-save-title = Salva una copia della stanza
files-filter-name = Stanze di Quillmere
files-no-dialog = Non è stato possibile aprire la finestra dei file del sistema ({ $why }). Trascina invece il file di stanza sulla finestra del gioco.

maker-btn-undo = Annulla
maker-btn-redo = Ripeti
maker-btn-grid = Griglia
maker-btn-backdrop = Sfondo
maker-btn-timer = Timer
maker-btn-save = Salva
maker-btn-back = Indietro
maker-btn-task = Compito
maker-btn-turn = Ruota
maker-btn-bigger = Più grande
maker-btn-smaller = Più piccolo
maker-btn-front = Davanti
maker-btn-holder = Va in
maker-btn-twin = Gemello
maker-btn-copy = Copia
maker-btn-delete = Elimina
maker-btn-dont-save = Non salvare
maker-btn-stay = Resta
